using static Mivondra.Game.eMessageType;

namespace Mivondra.Tests;

/// <summary>
/// The board on its own, in a late life with rich parents. The bench stands in for the rest of the in-game screen: it notes
/// what the board sends, and answers where the board relies on an answer. A test that leaves a warning behind fails.
/// </summary>
internal sealed class BoardBench : IMessageable, IObserverListener, IDisposable
{
    /// <summary>Swapping (1, 2) down clears three red in the bottom row, and what falls makes no run.</summary>
    public const string RedMove = "rbytrb ytrbyt tbytrb ytrbyt rrytrb";

    private readonly Node _blocker = Kit.Layer().TakingInput();

    public BoardBench(int seed = 1, int lives = 5, int clovers = 0, bool waitForBoard = true)
    {
        Game = GameDriver.Bare(new GameSetup { Seed = seed }.Veteran(lives - 1, clovers));
        State.AddLifeCount();
        State.SetParentGrade(eParentGradeType.Rich);
        foreach (var step in Enum.GetValues<TutorialManager.eType>())
        {
            TutorialManager.Instance.SetFinishTutorial(step);
        }

        foreach (var box in BlockOrders.Boxes)
        {
            TutorialManager.Instance.AddCheckCreateStatuxBoxList(box);
            TutorialManager.Instance.RemoveCheckCreateStatuxBoxList(box);
        }

        foreach (var receiver in Enum.GetValues<eMessageReceiver>().Except([eMessageReceiver.UIGameBoard]))
        {
            MessageManager.Instance.AttachListener(receiver, this);
        }

        ObserverManager.Instance.AttachObserverListener(this);
        Game.Get<BareScene>().Bench.Containing(Board = new UIGameBoard(), _blocker);
        Board.Init();
        Board.PlayAppearAnimation();
        if (waitForBoard)
        {
            Settle();
        }
    }

    public GameDriver Game { get; }

    public UIGameBoard Board { get; }

    public GameManager State => Game.State;

    public List<(eMessageType Type, string Value)> Heard { get; } = [];

    public bool TakesTouch => !_blocker.Active;

    public IEnumerable<Block> Blocks => Board.m_blockList.Blocks;

    public static void Tell(eMessageType type, string value = "") =>
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameBoard, type, value);

    public string[] ValuesOf(eMessageType type) =>
        [.. Heard.Where(message => message.Type == type).Select(message => message.Value)];

    /// <summary>Arranges a board, makes a swap, and stops in the frame in which its clear starts.</summary>
    public void Clear(string layout, (int, int) from, (int, int) to)
    {
        Game.Arrange(layout);
        Game.Swap(from, to);
        Game.WaitUntil(() => Blocks.Any(block => block.isFlashing), seconds: 1);
    }

    public void ClearThreeRed() => Clear(RedMove, (1, 2), (0, 2));

    /// <summary>Ends a turn that does not count, with a swap that goes back.</summary>
    public void SwapInVain()
    {
        Game.Arrange(RedMove);
        Game.Swap((4, 4), (4, 5));
    }

    /// <summary>Waits for touch to come back, and checks that the board is then whole and still.</summary>
    public void Settle()
    {
        Game.WaitUntil(() => TakesTouch);
        Assert.True(ObserverManager.Instance.IsIdle, Game.Describe());
        Assert.Equal(BoardCell.All, Blocks.Select(block => block.cell));
        Assert.Equal(BoardCell.All.Count, Game.All<Block>().Count());
        Assert.All(Blocks, block => Assert.Equal(block.cell.Position, block.Node.Position));
        Assert.Empty(Board.m_blockList.GetRunBlocks(BoardCell.All));
        Assert.True(Board.m_blockList.CheckPossibleDieBlock());
    }

    /// <summary>Waits for a popup and ends it at once, with the answer that a player would have given in it.</summary>
    public void Answer<T>(Action<T>? answer = null)
        where T : PopupBase
    {
        var popup = Game.WaitFor<T>();
        Assert.Single(Game.All<PopupBase>());
        Assert.False(TakesTouch);
        answer?.Invoke(popup);
        popup.CloseConfirm();
    }

    /// <summary>Taps a card block, has it turn out to be the given card, and accepts that.</summary>
    public void PlayCard(
        string layout, (int Row, int Column) cell, eEventCardType type, eBlockOrderType order = eBlockOrderType.None)
    {
        Game.Arrange(layout);
        Game.TapBlock(cell.Row, cell.Column);
        Game.RigLastCard(type, order);
        Answer<EventCardPopup>(popup => popup.m_onFinishedAllAnimationCallback!());
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        Heard.Add((msgType, msgValue));
        switch (msgType)
        {
            case UIGame_DisableTouch:
                _blocker.Active = true;
                break;
            case UIGame_EnableTouch:
                OnFinishedCreateBoard();
                break;
            case UIGame_UpgradeCharacter:
                ZQTimerAnimation.After(0.2f, TutorialManager.Instance.RemoveCheckCharacterUpgradeList);
                Animate(UIGameBoard_OnFinishedDieBlock);
                break;
            case UIGameEffect_PlayBlockEffect:
                Animate(new MessageValue(msgValue).Bool(4) ? UIGameBoard_OnFinishedDieBlock : None);
                break;
            case UIGameStatus_ChangeLoan:
                Animate(UIGmaeBoard_PlayChangeLoanEffect);
                break;
            case UIGameStatus_DisableLaon:
                Animate(UIGmaeBoard_PlayDisableLoanEffect);
                break;
            case UIGameStatus_PlayRepaymentBlock:
                Animate(UIGameBoard_PlayRepaymentLoanEffect);
                break;
        }
    }

    public void OnFinishedCreateBoard()
    {
        _blocker.Active = false;
        Board.StartShowHintBlock();
    }

    public void OnFinishedAllAction() => Board.OnFinishedAllAction();

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Complaints);
    }

    /// <summary>Keeps the barrier busy for a while, and answers the board in the middle of it.</summary>
    private static void Animate(eMessageType answer)
    {
        var barrier = ObserverManager.Instance;
        int holder = barrier.GetObserverIndex();
        barrier.AddObserver_Action(holder, eObserverType.UIGameEffectItem_BlockEffect);
        ZQTimerAnimation.After(0.3f, () => Tell(answer));
        ZQTimerAnimation.After(0.7f, () => barrier.RemoveObserver_Action(holder, eObserverType.UIGameEffectItem_BlockEffect));
    }
}
