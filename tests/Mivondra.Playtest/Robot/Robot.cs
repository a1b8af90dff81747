namespace Mivondra.Playtest;

/// <summary>
/// Plays the game through the pointer and the back key alone, though it reads the board and the mini-games to choose. While it
/// plays it checks the board, watches for stalls, and reads the log.
/// </summary>
internal sealed partial class Robot
{
    /// <summary>It looks up and acts once in so many steps, except while it aims.</summary>
    private const int ReactionSteps = 10;

    private readonly Driver _game;
    private readonly Random _random;
    private readonly StallWatch _stallWatch;
    private SceneParts? _scene;

    public Robot(Driver game, Random random)
    {
        _game = game;
        _random = random;
        _stallWatch = new StallWatch(game);
        game.Stepped += CheckBoardWhenItOpens;
    }

    /// <summary>The board or the title is waiting for the player, with nothing over it.</summary>
    public event Action? AtRest;

    public Temperament Temperament { get; set; } = new();

    /// <summary>The parts of the main scene; none in the loading scene.</summary>
    private SceneParts? Scene => _scene?.Root == _game.Run.Scene ? _scene : _scene = SceneParts.Of(_game.Run.Scene);

    /// <summary>Plays on from wherever the game is until it has left the next life, and is in the loading scene.</summary>
    /// <returns>The ending, or <c>None</c> for a life that was given up or a game that quit.</returns>
    public eBlockType PlayLife()
    {
        var reachedBefore = _game.State.EndingReaches.ToDictionary();
        PlayUntil(() => _game.State.isPlayGame);
        PlayUntil(() => Scene is null);
        return _game.State.EndingReaches.FirstOrDefault(reach => reach.Value > reachedBefore.GetValueOrDefault(reach.Key)).Key;
    }

    /// <summary>Also returns when the game has quit.</summary>
    /// <exception cref="PlaytestFailure">A check failed, the game stalled, or it logged something that it should not.</exception>
    public void PlayUntil(Func<bool> done)
    {
        while (!done() && !_game.Run.HasQuit)
        {
            _stallWatch.Check(Scene);
            Act();
            for (int step = 0; step < ReactionSteps && !done(); step++)
            {
                _game.Step();
            }
        }

        if (ExpectedWarnings.Without(_game.Complaints).FirstOrDefault() is { } complaint)
        {
            throw new PlaytestFailure($"Logged: {complaint}");
        }
    }

    private bool Chance(double chance) => _random.NextDouble() < chance;

    private T? AnyOf<T>(IReadOnlyList<T> choices) => choices.Count > 0 ? choices[_random.Next(choices.Count)] : default;

    private void Act()
    {
        if (_game.Run.Raycaster.Topmost(Vec2.Zero) is { } hit && hit.IsWithin(_game.Run.Stage.Overlay))
        {
            AnswerService();
        }
        else if (Scene is not { } scene)
        {
            return;
        }
        else if (scene.TopPopup is { } popup)
        {
            Answer(popup, scene);
        }
        else if (scene.Life.Active)
        {
            TakeTurn(scene.Life);
        }
        else if (scene.Parents.Active)
        {
            ChooseParents(scene.Parents);
        }
        else if (scene.Title.Active)
        {
            StartLife(scene.Title);
        }
    }

    private void StartLife(UIStartMenu title)
    {
        AtRest?.Invoke();
        if (Chance(Temperament.Curiosity * 2))
        {
            PressAny(title);
        }
        else
        {
            _game.Tap(Vec2.Zero);
        }
    }

    private void ChooseParents(UISelectParent parents)
    {
        bool exchanges = _game.State.hardshipPoint >= 5 && Chance(Temperament.Spends);
        if (!(exchanges && Press(parents.m_btnHardshipPoint)))
        {
            Press(AnyOf(ButtonsIn(parents).FindAll(button => button != parents.m_btnHardshipPoint)));
        }
    }

    /// <summary>The buttons that a tap would reach now.</summary>
    private List<Button> ButtonsIn(Node node) =>
        [.. Driver.ShownUnder(node).Select(part => part.Get<Button>()).OfType<Button>().Where(CanPress)];

    private bool CanPress(Button button) => button.Interactable && _game.CanReach(button);

    /// <summary>Answers whether the button was there to be pressed.</summary>
    private bool Press(Button? button)
    {
        if (button is null || !CanPress(button))
        {
            return false;
        }

        _game.Tap(button.Node.WorldBounds.Center);
        return true;
    }

    private bool PressAny(Node node) => Press(AnyOf(ButtonsIn(node)));
}
