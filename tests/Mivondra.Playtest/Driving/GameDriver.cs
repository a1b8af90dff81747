using System.Text;

namespace Mivondra.Playtest;

/// <summary>Runs the real game on the headless host, a step at a time, and works it as a player would.</summary>
internal sealed partial class GameDriver : IDisposable
{
    private const float DefaultPatience = 30;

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

    public Run Run { get; }

    /// <summary>Each has a <c>Line</c>, whose <c>Mode</c> makes it fail, defer or stay silent from then on.</summary>
    public LocalServices Services => Run.Require<LocalServices>();

    /// <summary>This game's state. Asking for it also makes this game the one that every <c>Instance</c> means.</summary>
    public GameManager State
    {
        get
        {
            Run.Enter();
            return GameManager.Instance;
        }
    }

    /// <summary>The warnings and errors logged so far.</summary>
    public IEnumerable<string> Complaints => Host.Log.Complaints;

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

    /// <summary>Starts a new process on what this one has stored, as after a kill. Call <see cref="CloseWindow"/> first for a clean exit.</summary>
    public GameDriver Restart() => Launch(Setup with { Seed = unchecked(Setup.Seed * 31 + 7) });

    public void CloseWindow() => MivondraGame.SaveBeforeExit(Run);

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Host.Step(Run);
        }
    }

    /// <summary>Lets so much game time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FrameRate));

    /// <summary>Steps until a condition holds, and answers how many steps that took.</summary>
    /// <exception cref="TimeoutException">It did not hold within so many seconds of game time.</exception>
    public int WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Run.Enter();
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= seconds * Clock.FrameRate)
            {
                throw new TimeoutException($"Waited {seconds} s in vain for {what}. {Describe()}");
            }

            Step();
        }

        return frames;
    }

    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : Component
    {
        WaitUntil(() => Find<T>() is not null, seconds, typeof(T).Name);
        return Get<T>();
    }

    public void WaitUntilGone<T>(float seconds = DefaultPatience)
        where T : Component => WaitUntil(() => Find<T>() is null, seconds, $"{typeof(T).Name} to go");

    /// <summary>Opens a popup directly.</summary>
    public T Show<T>()
        where T : PopupBase
    {
        Run.Enter();
        return PopupManager.Instance.Show<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} did not open. {Describe()}");
    }

    public void Dispose() => Host.Dispose();
}
