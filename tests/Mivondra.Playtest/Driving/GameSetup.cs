namespace Mivondra.Playtest;

/// <summary>The world that a <see cref="GameDriver"/> starts a game in. A restart keeps its folder, clock and device.</summary>
internal sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public IFolder Files { get; init; } = new MemoryFolder();

    /// <summary>Two setups with one cloud and different files are two devices of one player.</summary>
    public IFolder Cloud { get; init; } = new MemoryFolder();

    public SteppedTime Time { get; init; } = new();

    public HeadlessDevice Device { get; init; } = new();

    /// <summary>Overrides of the shipped settings, as a JSON object, such as <c>{"StoreMode": "Fail"}</c>.</summary>
    public string Settings { get; init; } = "{}";

    /// <summary>Puts a test's own services in the place of some of the local ones.</summary>
    public Func<PlatformServices, PlatformServices>? Replace { get; init; }

    /// <summary>Shapes the player's record, which is stored before the game starts.</summary>
    public Action<GameManager>? Player { get; init; }

    /// <summary>A player with so many lives behind them, and one ending, without which the record forgets them.</summary>
    public GameSetup Veteran(int lives, int clovers = 0) => this with
    {
        Player = game =>
        {
            game.m_lifeCount = lives;
            game.m_clover = clovers;
            game.m_prevGameVersion = game.GetGameVersion();
            game.AddEndingData(eBlockType.CafePartTimeJob, eBlockOrderType.First, getReward: true);
            Player?.Invoke(game);
        },
    };
}
