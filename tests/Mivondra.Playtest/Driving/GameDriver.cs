using System.Text;

namespace Mivondra.Playtest;

/// <summary>Runs the real game on the headless host, a step at a time, and works it as a player would.</summary>
internal sealed class GameDriver : Driver
{
    private GameDriver(GameSetup setup, Blueprint blueprint)
    {
        if (setup.Player is { } shapePlayer)
        {
            using var earlier = Bare(setup with { Player = null });
            shapePlayer(GameManager.Instance);
            GameManager.Instance.SaveData_ToLocal();
        }

        var overrides = new MemoryFolder();
        overrides.Write(GameSettings.FileName, Encoding.UTF8.GetBytes(setup.Settings));
        Setup = setup with { Player = null };
        Host = new HeadlessHost { Seed = setup.Seed, Files = setup.Files, Time = setup.Time, Device = setup.Device };
        var settings = new GameSettings(new DiskFolder(AppContext.BaseDirectory), overrides);
        Run = MivondraGame.Start(Host, settings, Connect, blueprint);
        Step();

        PlatformServices Connect(Run run)
        {
            var local = new LocalServices(run, settings, setup.Cloud);
            run.Provide(local);
            return setup.Replace?.Invoke(local.All) ?? local.All;
        }
    }

    public GameSetup Setup { get; }

    public HeadlessHost Host { get; }

    public override Run Run { get; }

    public override int Seed => Setup.Seed;

    /// <summary>Each has a <c>Line</c>, whose <c>Mode</c> makes it fail, defer or stay silent from then on.</summary>
    public LocalServices Services => Run.Require<LocalServices>();

    public override IEnumerable<string> Complaints => Host.Log.Complaints;

    /// <summary>The names of the clips played so far.</summary>
    public IEnumerable<string> Sounds => Host.Audio.Played.Select(sound => sound.Clip);

    /// <summary>The game as a player starts it, at its first notice.</summary>
    public static GameDriver Launch(GameSetup? setup = null) => new(setup ?? new GameSetup(), MivondraGame.Blueprint);

    /// <summary>All the managers, the hub and a popup layer over the night sky, but no screen: for one piece on its own.</summary>
    public static GameDriver Bare(GameSetup? setup = null) => new(
        setup ?? new GameSetup(),
        MivondraGame.Blueprint with { Scenes = [() => new BareScene(), .. MivondraGame.Blueprint.Scenes.Skip(1)] });

    /// <summary>The main scene at the first moment of the player's next life, without the title and the parent selection.</summary>
    public static GameDriver InLife(GameSetup? setup = null, eParentGradeType? parents = null)
    {
        var game = Launch(setup);
        PopupManager.Instance.Get<AlertPopup>()?.m_closeCallback = null;
        PopupManager.Instance.Close<AlertPopup>();
        game.State.AddLifeCount();
        game.State.m_isPlayGame = true;
        game.State.SetParentGrade(parents ?? game.State.parentGradeType);
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_OnFinishedAppearUISelectParent);
        MessageManager.Instance.SendMessage(eMessageReceiver.GameMain, eMessageType.GameMain_OnFinishedUISelectParent);
        return game;
    }

    /// <summary>
    /// Starts a new process on what this one has stored, as after a kill. Call <see cref="CloseWindow"/> first for a clean exit.
    /// </summary>
    public GameDriver Restart() => Launch(Setup with { Seed = unchecked(Setup.Seed * 31 + 7) });

    public void CloseWindow() => MivondraGame.SaveBeforeExit(Run);

    /// <summary>Opens a popup directly.</summary>
    public T Show<T>()
        where T : PopupBase
    {
        Run.Enter();
        return PopupManager.Instance.Show<T>()
            ?? throw new InvalidOperationException($"{typeof(T).Name} did not open. {Describe()}");
    }

    public override bool Sleep(TimeSpan span)
    {
        Setup.Time.Advance(span);
        return true;
    }

    public override void Queue(InputEvent input) => Run.Input.Send(input);

    public override void Dispose() => Host.Dispose();

    protected override void StepOnce() => Host.Step(Run);
}
