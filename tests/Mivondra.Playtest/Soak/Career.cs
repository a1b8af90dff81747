/*
 * Plays lives in a chain of game sessions until enough have ended, with every choice here drawn
 * from one seeded generator. Play turns an exception into a text. PlayLives launches the first
 * game and restarts it between sessions, and PlayProcess runs one session with a fresh robot until
 * a kill, a close or the last ending. They share the generator, the endings and the current game,
 * so adding or moving a draw changes what a seed replays. Capture needs the current game, so it
 * comes before Dispose.
 */
namespace Mivondra.Playtest;

/// <summary>
/// One player's run of lives from an empty data folder, with kills and restarts, time away, and services that come and go.
/// Everything about it follows from its seed.
/// </summary>
internal sealed class Career(int seed, bool withMonkey) : IDisposable
{
    private const double KillChance = 0.05;
    private const double RestartChance = 0.1;
    private const double TroubleChance = 0.06;
    private const int LongestKillDelaySeconds = 180;

    private readonly Random _random = new(seed);
    private GameDriver? _game;

    public List<eBlockType> Endings { get; } = [];

    public long Frames { get; private set; }

    /// <summary>Plays until so many lives have reached an ending.</summary>
    /// <returns>What went wrong, if anything did.</returns>
    public string? Play(int lives)
    {
        try
        {
            PlayLives(lives);
            return null;
        }
        catch (Exception error)
        {
            // A PlaytestFailure gives only its message, any other exception its full text with the
            // stack. If the launch itself threw, there is no game yet and the description stays
            // empty.
            return $"{(error is PlaytestFailure ? error.Message : error)} {_game?.Describe()}";
        }
    }

    public void Capture(string file) => _game?.Capture(file);

    public void Dispose() => _game?.Dispose();

    private void PlayLives(int lives)
    {
        var device = new HeadlessDevice
        {
            Platform = _random.Next(4) == 0 ? DevicePlatform.IPhone : DevicePlatform.Android,
            SystemLanguage = LocalizeManager.Languages[_random.Next(LocalizeManager.Languages.Count)].ToString(),
        };
        var game = _game = GameDriver.Launch(new GameSetup { Seed = seed, Device = device });
        var ledger = new CloverLedger(game);
        while (true)
        {
            PlayProcess(game, ledger, lives);
            // Added once a session has returned, so a session that throws leaves its own frames
            // out.
            Frames += game.Run.Frame;
            if (Endings.Count == lives)
            {
                return;
            }

            game.Setup.Time.Advance(TimeSpan.FromMinutes(_random.Next(600)));
            game.Dispose();
            // The field moves on with the local, so that Describe, Capture and Dispose reach the
            // session now running, and the ledger follows the same one.
            ledger.Follow(game = _game = game.Restart());
        }
    }

    private void PlayProcess(GameDriver game, CloverLedger ledger, int lives)
    {
        var robot = new Robot(game, _random);
        robot.AtRest += ledger.Audit;
        if (withMonkey)
        {
            // It shares the robot's generator, so a seed replays only with the same monkey
            // setting.
            _ = new Monkey(game, _random);
        }

        while (Endings.Count < lives)
        {
            robot.Temperament = Temperament.Draw(_random, game.State.parentGradeType);
            UpsetServices(game);
            if (_random.NextDouble() < KillChance)
            {
                // The kill comes 0 to 180 seconds from now, in the midst of whatever is going on.
                // Returning without CloseWindow leaves the ending of the process to PlayLives, and
                // no ending is recorded.
                long killFrame = game.Run.Frame + _random.Next(LongestKillDelaySeconds * Clock.FrameRate);
                robot.PlayUntil(() => game.Run.Frame >= killFrame);
                return;
            }

            if (robot.PlayLife() is not eBlockType.None and var ending)
            {
                Endings.Add(ending);
            }

            if (game.Run.HasQuit || _random.NextDouble() < RestartChance)
            {
                game.CloseWindow();
                return;
            }
        }
    }

    private void UpsetServices(GameDriver game)
    {
        var services = game.Services;
        ServiceLine[] lines =
        [
            services.Ovrin.Line, services.AdMob.Line, services.Store.Line, services.GameServices.Line, services.Cloud.Line,
            services.Notifications.Line, services.Sharing.Line,
        ];
        var modes = Enum.GetValues<ServiceMode>();
        foreach (var line in lines)
        {
            // A line that draws no trouble goes back to the default, so trouble lasts until the
            // next life's draw at the latest.
            line.Mode = _random.NextDouble() < TroubleChance ? modes[_random.Next(modes.Length)] : default;
        }

        game.Setup.Device.IsOnline = _random.NextDouble() >= TroubleChance;
    }
}
