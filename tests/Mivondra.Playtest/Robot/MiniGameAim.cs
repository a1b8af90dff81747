namespace Mivondra.Playtest;

/// <summary>
/// The tap that stops an exam's line or the wheel. It acts on its release, and the aims look one step ahead, so press and release
/// have to arrive in the same step.
/// </summary>
internal static class MiniGameAim
{
    /// <summary>On the play field, and clear of the buttons that follow.</summary>
    public static Vec2 PressPoint => (0, -150);

    /// <summary>Queues the whole tap for the coming step, without taking that step.</summary>
    public static void Press(Driver game)
    {
        game.Queue(new InputEvent(InputKind.Press, PressPoint));
        game.Queue(new InputEvent(InputKind.Release, PressPoint));
    }

    /// <summary>Steps until a tap is taken and the moment has come, and taps.</summary>
    public static void PressWhen(GameDriver game, MiniGamePopup popup, Func<bool> moment)
    {
        game.WaitUntil(() => popup.m_checkEnableBtn && moment(), what: $"the moment to tap the {popup.Node.Name}");
        Press(game);
        game.Step();
    }
}
