using System.Text;

namespace Mivondra.Tests;

/// <summary>A process in which the game's state has been started as the main scene starts it, but with no scene.</summary>
internal sealed class StateWorld : IDisposable
{
    public const string SaveKey = "fixturekey12345";

    private readonly DirectoryInfo? _ownContent;

    /// <param name="files">The data folder of an earlier world, to restart the process.</param>
    /// <param name="content">Files by path that stand in for the shipped content, of which only the tables remain.</param>
    public StateWorld(MemoryFolder? files = null, Dictionary<string, byte[]>? content = null)
    {
        Files = files ?? new MemoryFolder();
        _ownContent = content is null ? null : LayOut(content);
        Host = new HeadlessHost
        {
            Files = Files,
            Content = _ownContent is null ? ContentLibrary.Shipped : new ContentLibrary(_ownContent.FullName),
        };
        var overrides = new MemoryFolder();
        string settings = $$"""{"SaveKey": "{{SaveKey}}", "Platform": "Android", "Online": true, "TestPanels": false}""";
        overrides.Write(GameSettings.FileName, Encoding.UTF8.GetBytes(settings));
        Run = new Run(Host, new Blueprint([], new Dictionary<string, Func<Node>>()));
        Run.Provide(new GameSettings(new DiskFolder(AppContext.BaseDirectory), overrides));
        Game = GameManager.Instance;
        Texts = LocalizeManager.Instance;
        Tutorial = TutorialManager.Instance;
    }

    public HeadlessHost Host { get; }

    public MemoryFolder Files { get; }

    public Run Run { get; }

    public GameManager Game { get; }

    public LocalizeManager Texts { get; }

    public TutorialManager Tutorial { get; }

    public IEnumerable<string> Complaints => Host.Log.Complaints;

    /// <summary>The player's record as it would be saved now.</summary>
    public string RecordText => Game.GetDesData(Game.GetSaveData());

    public static StateWorld Started(int life = 1) => new StateWorld().Start(life);

    public static StateWorld WithTable(string name, string xml) =>
        new(content: new() { [$"XML/{name}.xml"] = Encoding.UTF8.GetBytes(xml) });

    public static string Stored(string recordText) => new DESEncryption().Encrypt(recordText, SaveKey);

    public static string Fixture(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "State", "Fixtures", name)).TrimEnd('\n');

    public StateWorld Start(int? life = null)
    {
        Texts.SetCurrLanguage();
        Game.LoadXML();
        Game.Init();
        Game.LoadData_FromLocal();
        Texts.LoadLocalization();
        Tutorial.Init();
        Game.m_lifeCount = life ?? Game.m_lifeCount;
        return this;
    }

    /// <summary>Puts a counter into a stage, as if it had been played there.</summary>
    public BlockData Hold(eBlockOrderType order, eBlockType type, int count = 0)
    {
        var counter = Game.GetBlockData(order)!;
        counter.ChangeData(type, order, count, disable: false);
        return counter;
    }

    public void Dispose()
    {
        Host.Dispose();
        _ownContent?.Delete(recursive: true);
    }

    private static DirectoryInfo LayOut(Dictionary<string, byte[]> content)
    {
        var root = Directory.CreateTempSubdirectory("mivondra-");
        var tables = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Content", "XML"))
            .Select(file => KeyValuePair.Create($"XML/{Path.GetFileName(file)}", File.ReadAllBytes(file)));
        foreach (var (path, bytes) in tables.Concat(content))
        {
            var file = new FileInfo(Path.Combine(root.FullName, path));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }

        return root;
    }
}
