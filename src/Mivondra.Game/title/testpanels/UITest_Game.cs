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
        Kit.Layer(
            TestPanel.Drawer("Blocks", at: (-105, 690),
                TestPanel.Key("Red +", () => Count(eBlockOrderType.First, game.AddBlockCount, BOX_STEP)),
                TestPanel.Key("Red -", () => Count(eBlockOrderType.First, game.MinusBlockCount, BOX_STEP)),
                TestPanel.Key("Blue +", () => Count(eBlockOrderType.Second, game.AddBlockCount, BOX_STEP)),
                TestPanel.Key("Blue -", () => Count(eBlockOrderType.Second, game.MinusBlockCount, BOX_STEP)),
                TestPanel.Key("Yellow +", () => Count(eBlockOrderType.Third, game.AddBlockCount, BOX_STEP)),
                TestPanel.Key("Yellow -", () => Count(eBlockOrderType.Third, game.MinusBlockCount, BOX_STEP)),
                TestPanel.Key("Green +", () => Count(eBlockOrderType.Time, game.AddBlockCount, TIME_STEP)),
                TestPanel.Key("Green -", () => Count(eBlockOrderType.Time, game.MinusBlockCount_Test, TIME_STEP))),
            TestPanel.Drawer("Touch", at: (105, 690),
                TestPanel.Key("End turn", OnClickBtnRemoveObserver),
                TestPanel.Key("Move down", OnClickBtnMoveDown),
                TestPanel.Key("Log barrier", static () => ObserverManager.Instance.PrintObserverListStr_Action()),
                TestPanel.Key("Reshuffle", WithBoard(board.RefreshBoard)),
                TestPanel.Key("Ending", OnClickBtnEnding))).With(this);
    }

    private static GameManager game => GameManager.Instance;

    private static void Count(eBlockOrderType order, Action<eBlockOrderType, int> change, int amount)
    {
        change(order, amount);
        MessageManager.Instance.SendMessage(
            eMessageReceiver.UIGameStatus, eMessageType.UIGameStatus_RefreshBlockCount, MessageValue.Of(order));
    }

    private static void OnClickBtnEnding()
    {
        var ending = game.GetEndingBlockType(out var order);
        var result = PopupManager.Instance.Show<ResultPopup>();
        result?.Init(order, ending, isSuccess: false, enableRewindTime: true);
        result?.m_onClickConfirmCallback = () => UIGameBoard.ShowEndingPopup(order, ending);
    }

    private void OnClickBtnRemoveObserver() => Unblock(m_board.OnFinishedAllAction);

    private void OnClickBtnMoveDown() => Unblock(m_board.OnFinishedDieBlock);

    private void Unblock(Action step) => WithBoard(() =>
    {
        ObserverManager.Instance.RemoveObserverAll_Action();
        step();
    })();

    /// <summary>The panel is there before the board has any blocks to work on.</summary>
    private Action WithBoard(Action action) => () =>
    {
        if (m_board.m_blockList.Find(new BoardCell(0, 0)) is not null)
        {
            action();
        }
    };
}
