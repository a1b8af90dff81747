namespace Mivondra.Game;

/// <summary>
/// The swap-and-match board. A turn runs through its files like this: <c>_Input</c> swaps, <c>_Clear</c> clears the runs,
/// <c>_Fall</c> refills and cascades, and <c>_Logic</c> then takes up whatever the turn has brought about, one matter at a time,
/// until touch can come back.
/// </summary>
/// <remarks>
/// Nothing here waits for an animation by its length. Each holds an entry in the completion barrier, and the barrier running
/// empty calls <see cref="OnFinishedAllAction"/>, inside the release that empties it. So a step starts what comes next first,
/// and releases its own entry last.
/// </remarks>
public sealed partial class UIGameBoard : Component, IMessageable
{
    private const float APPEAR_DURATION = 1;

    internal readonly BlockGrid m_blockList = new();

    private readonly BlockPool m_blockPool = new();
    private readonly Node m_blockGroup;
    private readonly ZQVaskAnimation m_boardEffectTweenAni;

    /// <summary>Clips only while blocks drop in, so that hops and bursts in the top row can rise over the rim.</summary>
    private readonly Node m_dropWindow;

    private int m_observerIndex;

    private static GameManager game => GameManager.Instance;

    private static TutorialManager tutorial => TutorialManager.Instance;

    private static ObserverManager barrier => ObserverManager.Instance;

    private static PopupManager popups => PopupManager.Instance;

    private static LocalizeManager texts => LocalizeManager.Instance;

    /// <summary>Every life is played in a freshly loaded scene, so there is nothing of an earlier one to clear away.</summary>
    public void Init() => m_observerIndex = barrier.GetObserverIndex();

    public void PlayAppearAnimation()
    {
        barrier.AddObserver_CreateBoard(m_observerIndex, eObserverType.UIGameBoard_BoardEffect);
        m_boardEffectTweenAni.Active = true;
        m_boardEffectTweenAni.PlayDisappearAnimation(APPEAR_DURATION);
        m_boardEffectTweenAni.m_onFinishedCallback = OnFinishedAppearBaordEffectAnimation;
        CreateBoard();
    }

    /// <summary>Fades every block out and deals a whole new board of plain ones.</summary>
    public void RefreshBoard()
    {
        foreach (var block in m_blockList.Blocks)
        {
            block.PlayDisappearAnimation_RefreshBoard();
        }

        m_blockList.Blocks.Last().m_onFinishedDisappearAnimationCallback = CreateBoard;
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            case eMessageType.UIGameBoard_OnClickPrevBlock:
                WithBlock(OnClickPrevBlock);
                break;
            case eMessageType.UIGameBoard_OnClickCurrentBlock:
                WithBlock(OnClickCurrentBlock);
                break;
            case eMessageType.UIGameBoard_OnClickNextBlock:
                WithBlock(OnClickNextBlock);
                break;
            case eMessageType.UIGameBoard_OnReleaseBlock:
                WithBlock(OnReleasePrevBlock);
                break;
            case eMessageType.UIGameBoard_OnFinishedDieBlock:
                OnFinishedDieBlock();
                break;
            case eMessageType.UIGameBoard_StartCheckUseItem:
                StartCheckUseItem();
                break;
            case eMessageType.UIGmaeBoard_PlayChangeLoanEffect:
                PlayChangeLoanEffect();
                break;
            case eMessageType.UIGmaeBoard_PlayDisableLoanEffect:
                PlayDisableLoanEffect();
                break;
            case eMessageType.UIGameBoard_PlayRepaymentLoanEffect:
                PlayRepaymentLoanEffect();
                break;
            case eMessageType.UIGameBoard_StopShowHint:
                StopShowHintBlock();
                break;
            case eMessageType.UIGameBoard_StartShowHint:
                StartShowHintBlock();
                break;
        }

        void WithBlock(Action<Block> handle)
        {
            var cell = new MessageValue(msgValue);
            if (cell.Count >= 2 && m_blockList.Find(new(cell.Int(0), cell.Int(1))) is { } block)
            {
                handle(block);
            }
            else
            {
                Log.Warning($"UIGameBoard:: eMessageType.{msgType} - Message Error.");
            }
        }
    }

    /// <summary>Puts a block into a cell, and takes the one that stood there off the board.</summary>
    internal T PlaceBlock<T>(BoardCell cell, eBlockType type, eBlockOrderType order)
        where T : Block, new()
    {
        var replaced = m_blockList.Find(cell);
        var block = m_blockPool.GetBlock<T>();
        m_blockGroup.Add(block);
        block.Init(cell, type, order);
        m_blockList[cell] = block;
        if (replaced is not null)
        {
            m_blockPool.AddBlockStandByList(replaced);
        }

        return block;
    }

    /// <summary>Places an ordinary block of a counter's current stage.</summary>
    internal Block PlacePlainBlock(BoardCell cell, eBlockOrderType order) => game.GetBlockType(order) switch
    {
        var type when game.CheckBlockDisable(order) => PlaceBlock<DisableBlock>(cell, type, order),
        eBlockType.Loan => PlaceBlock<LoanBlock>(cell, eBlockType.Loan, order),
        var type when type.IsBase() => PlaceBlock<NormalBlock>(cell, type, order),
        var type => PlaceBlock<UpgradeBlock>(cell, type, order),
    };

    internal EventCardBlock PlaceEventCardBlock(BoardCell cell) =>
        PlaceBlock<EventCardBlock>(cell, eBlockType.EventCard, eBlockOrderType.None);

    protected override void OnFirstShown() => MessageManager.Instance.AttachListener(eMessageReceiver.UIGameBoard, this);

    protected override void OnHidden() => StopShowHintBlock();

    private static void After(float seconds, ZQTimerAnimation.OnFinishedCallback step) => ZQTimerAnimation.After(seconds, step);

    private static void Send(eMessageReceiver receiver, eMessageType type, params object[] values) =>
        MessageManager.Instance.SendMessage(receiver, type, MessageValue.Of(values));

    private static void SendToStatus(eMessageType type, params object[] values) =>
        Send(eMessageReceiver.UIGameStatus, type, values);

    private static void SaveAndUpload()
    {
        game.SaveData_ToLocal();
        PluginManager.Instance.SaveDataAtServer();
    }

    private void Hold(eObserverType type) => barrier.AddObserver_Action(m_observerIndex, type);

    private void Release(eObserverType type) => barrier.RemoveObserver_Action(m_observerIndex, type);

    /// <summary>Puts a block of another kind in the place of one, with the same type and counter.</summary>
    private T ReplaceBlock<T>(Block old)
        where T : Block, new() => PlaceBlock<T>(old.cell, old.blockType, old.blockOrderType);

    private void OnFinishedAppearBaordEffectAnimation()
    {
        m_boardEffectTweenAni.Active = false;
        barrier.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.UIGameBoard_BoardEffect);
    }

    private void CreateBoard()
    {
        m_dropWindow.Clips = true;
        foreach (var cell in BoardCell.All)
        {
            var order = BlockDealer.GetRandomBlockOrderType_CreateBoard(m_blockList, cell);
            PlacePlainBlock(cell, order).PlayMoveAnimation_CreateBoard();
        }

        m_blockList.Blocks.Last().m_onFinishedMoveAnimationCallback = OnFinishedCreateBoard;
    }

    private void OnFinishedCreateBoard()
    {
        m_checkReshuffle = false;
        m_dropWindow.Clips = false;
        if (!m_blockList.CheckPossibleDieBlock())
        {
            ShowAlertMessage_NoMoreMoveableBlocks();
        }
        else if (!tutorial.CheckFinishTutorial(TutorialManager.eType.FirstConnect))
        {
            tutorial.ShowTutorialPopup_FirstConnect();
        }
        else if (!tutorial.CheckFinishTutorial(TutorialManager.eType.ShowItem))
        {
            tutorial.ShowTutorialPopup_ShowItem();
        }
    }
}
