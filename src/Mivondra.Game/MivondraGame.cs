namespace Mivondra.Game;

/// <summary>The way into the game for a host.</summary>
public static class MivondraGame
{
    public const string Title = "Mivondra";
    public const int MainScene = 0;
    public const int LoadingScene = 1;

    public static Blueprint Blueprint { get; } = new([() => new GameMain(), () => new Loading()], ListTemplates());

    /// <summary>Makes a run, which becomes the current one. The game starts with its first step.</summary>
    /// <param name="connect">Makes the platform's services for the new run.</param>
    public static Run Start(IHost host, GameSettings settings, Func<Run, PlatformServices> connect, Blueprint? blueprint = null)
    {
        var run = new Run(host, blueprint ?? Blueprint);
        run.Provide(settings);
        run.Provide(connect(run));
        return run;
    }

    /// <summary>Writes the record when the host ends the run, unless the game has not got as far as reading it.</summary>
    public static void SaveBeforeExit(Run run)
    {
        run.Enter();
        if (run.Find<StartUp>() is not null)
        {
            GameManager.Instance.SaveData_ToLocal();
        }
    }

    private static Dictionary<string, Func<Node>> ListTemplates()
    {
        var templates = PopupTemplates.All.ToDictionary(
            popup => PopupManager.TEMPLATE_FOLDER + popup.Name, popup => (Func<Node>)(() => popup.Make().Node));
        templates.Add(SoundManager.TEMPLATE_PATH, () => new SoundManager());
        return templates;
    }
}
