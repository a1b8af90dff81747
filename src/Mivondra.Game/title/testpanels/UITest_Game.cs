/*
 * Adds two drawers of keys over a running game. The block keys change a counter through Count,
 * which then tells the status display to redraw it. The touch keys act on the board handed to the
 * constructor, and those that move it on first check that it has blocks. Ending and Log barrier
 * need no such check, since they do not touch the board's blocks.
 */
namespace Mivondra.Game;

/// <summary>The developer's panel during a life. It sets the counters, pushes a stuck turn on, and forces the end.</summary>
public sealed class UITest_Game : Component
{
    private const int BOX_STEP = 10;
    private const int TIME_STEP = 5;

    private readonly UIGameBoard m_board;

    public UITest_Game(UIGameBoard board)
    {
        m_board = board;
        // Rows hang downwards from firstRow at the drawer's pitch of 85, so the four block rows
        // stand at -90, -175, -260 and -345.
        Kit.Layer(
            TestPanel.Drawer("Blocks", TestPanel.LEFT_X, firstRow: (0, -90),
                CountKeys("Red", eBlockOrderType.First, BOX_STEP, game.MinusBlockCount),
                CountKeys("Blue", eBlockOrderType.Second, BOX_STEP, game.MinusBlockCount),
                CountKeys("Yellow", eBlockOrderType.Third, BOX_STEP, game.MinusBlockCount),
                CountKeys("Green", eBlockOrderType.Time, TIME_STEP, game.MinusBlockCount_Test)),
            TestPanel.Drawer("Touch", TestPanel.RIGHT_X, firstRow: (255, 555),
                TestPanel.Key("End turn", OnClickBtnRemoveObserver),
                TestPanel.Key("Move down", OnClickBtnMoveDown),
                TestPanel.Key("Log barrier", OnClickBtnPrintObserver),
                TestPanel.Key("Reshuffle", OnClickBtnRefreshBoard),
                TestPanel.Key("Ending", OnClickBtnEnding))).With(this);
    }

    private static GameManager game => GameManager.Instance;

    /// <summary>The panel is there before the board has any blocks to work on.</summary>
    private bool hasBlocks => m_board.m_blockList.Find(new BoardCell(0, 0)) is not null;

    /// <summary>
    /// The method for minus is passed in because the time counter uses a different one from the
    /// three colours. Adding is the same for all four.
    /// </summary>
    private static Node CountKeys(string colour, eBlockOrderType order, int step, Action<eBlockOrderType, int> minus) =>
        TestPanel.Pair(
            TestPanel.Key($"{colour} +", () => Count(order, game.AddBlockCount, step)),
            TestPanel.Key($"{colour} -", () => Count(order, minus, step)));

    private static void Count(eBlockOrderType order, Action<eBlockOrderType, int> change, int amount)
    {
        // The change comes first, so that the display reads the new count when the message reaches
        // it.
        change(order, amount);
        MessageManager.Instance.SendMessage(
            eMessageReceiver.UIGameStatus, eMessageType.UIGameStatus_RefreshBlockCount, MessageValue.Of(order));
    }

    private static void OnClickBtnEnding()
    {
        // The order and the ending are found once and used for both popups, so the ending shown
        // after confirming matches the result before it.
        var ending = game.GetEndingBlockType(out var order);
        var result = PopupManager.Instance.Show<ResultPopup>();
        result?.Init(order, ending, isSuccess: false, enableRewindTime: true);
        result?.m_onClickConfirmCallback = () => UIGameBoard.ShowEndingPopup(order, ending);
    }

    private static void OnClickBtnPrintObserver() => ObserverManager.Instance.PrintObserverListStr_Action();

    private void OnClickBtnRemoveObserver() => Unblock(m_board.OnFinishedAllAction);

    /// <summary>
    /// Enters the board's sequence at the point where blocks have died, whereas End turn enters it
    /// where all actions are over.
    /// </summary>
    private void OnClickBtnMoveDown() => Unblock(m_board.OnFinishedDieBlock);

    private void OnClickBtnRefreshBoard()
    {
        if (hasBlocks)
        {
            m_board.RefreshBoard();
        }
    }

    private void Unblock(Action step)
    {
        if (hasBlocks)
        {
            // Whatever the turn was still waiting for is dropped before the step runs, so
            // observers that the step itself adds are kept.
            ObserverManager.Instance.RemoveObserverAll_Action();
            step();
        }
    }
}
