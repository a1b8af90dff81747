namespace Mivondra.Game;

/// <summary>
/// What fills one cell of the board. It reports the pointer to the board and plays its own animations, holding an entry of the
/// completion barrier for each. At an animation's end the board's callback runs before the entry is released, so the barrier
/// cannot run empty between one step of a turn and the next.
/// </summary>
public abstract partial class Block : Component, IPointerHandler
{
    private const float HINT_DURATION = 1;
    private const float HINT_INTERVAL = 3.1f;
    private const float HINT_VOLUME = 0.2f;

    /// <summary>Runs once, when a swap, a swap back, a fall or the drop onto a new board ends.</summary>
    public Action? m_onFinishedMoveAnimationCallback;

    /// <summary>Runs once, when the fade before a reshuffle ends.</summary>
    public Action? m_onFinishedDisappearAnimationCallback;

    /// <summary>
    /// Runs once, when the block has played its part in a wave: an upgrade, a loan, a disabling or a repayment.
    /// </summary>
    public Action? m_onFinishedChangeCallback;

    protected readonly Image m_image;
    protected readonly Image m_bright;
    protected readonly ZQVaskAnimation m_brightTweenAni;

    private readonly ZQVaskAnimation m_blockTweenAni;
    private readonly ZQVaskAnimation m_imageTweenAni;
    private readonly Image m_icon;
    private readonly Image m_hint;
    private readonly ZQVaskAnimation m_hintTweenAni;
    private readonly ZQSpriteAnimation m_brickAni;
    private readonly ZQVaskAnimation m_brickTweenAni;
    private readonly ZQSpriteAnimation m_effectAni;
    private readonly ZQTimerAnimation m_hintTimer = new();
    private readonly int m_observerIndex = ObserverManager.Instance.GetObserverIndex();

    private bool m_isSelected;

    public BoardCell cell { get; private set; }

    internal bool IsPictureShown => m_image is { IsShown: true, Enabled: true, Sprite: not null, Alpha: > 0, Color.A: > 0 };

    /// <summary>The row.</summary>
    public int posX => cell.Row;

    /// <summary>The column.</summary>
    public int posY => cell.Column;

    public eBlockType blockType { get; protected set; }

    /// <summary>The counter that the block belongs to; none for an event card.</summary>
    public eBlockOrderType blockOrderType { get; private set; }

    public bool reinforcedBlock { get; protected set; }

    public bool isDisabled => GameManager.Instance.CheckBlockDisable(blockOrderType);

    /// <summary>Whether the hint is pointing at this block.</summary>
    public bool isHinted { get; private set; }

    /// <summary>The counter as picture names spell it.</summary>
    protected string colorName => $"{blockOrderType.BaseType()}";

    /// <summary>The counter as the names of numbered pictures spell it.</summary>
    protected string orderNumber => $"{(int)blockOrderType:00}";

    /// <summary>Puts the block at rest in a cell, with nothing left of its earlier use.</summary>
    public virtual void Init(BoardCell cell, eBlockType blockType, eBlockOrderType blockOrderType)
    {
        this.blockType = blockType;
        this.blockOrderType = blockOrderType;
        reinforcedBlock = false;
        ChangePosition(cell);
        m_blockTweenAni.StopAnimation();
        m_imageTweenAni.StopAnimation();
        Node.Position = cell.Position;
        m_image.Alpha = 1;
        m_bright.Active = m_brickAni.Active = m_effectAni.Active = false;
        DisableHint();
        RefreshImage();
    }

    /// <summary>The block does not move on screen.</summary>
    public void ChangePosition(BoardCell newCell)
    {
        cell = newCell;
        Node.Name = $"Block[{posX},{posY}]";
    }

    /// <summary>Whether the two can be in one run. Loans of two counters cannot, and an event card never is.</summary>
    public bool Matches(Block other) =>
        blockType != eBlockType.EventCard && blockType == other.blockType && blockOrderType == other.blockOrderType;

    /// <summary>Sparkles now, and again and again until <see cref="DisableHint"/>.</summary>
    public void EnableHint()
    {
        isHinted = true;
        m_hintTimer.PlayAnimation(HINT_INTERVAL, EnableHint);
        SoundManager.Instance.PlayEffect(eSoundEffectType.BlockHint, HINT_VOLUME);
        if (!m_isSelected)
        {
            m_hint.Active = true;
            m_hintTweenAni.PlaySparkleAnimation(HINT_DURATION, loop: false, delay: 0);
        }
    }

    public void DisableHint()
    {
        m_hintTweenAni.StopAnimation();
        m_hintTimer.StopAnimation();
        m_hint.Active = isHinted = m_isSelected = false;
    }

    public void EnableSelect()
    {
        m_hintTweenAni.StopAnimation();
        m_hint.Color = Color.White;
        m_hint.Active = m_isSelected = true;
    }

    /// <summary>A mouse leaves blocks that it never pressed; their hint sparkles on.</summary>
    public void DisableSelect()
    {
        if (m_isSelected)
        {
            m_hint.Active = m_isSelected = false;
        }
    }

    void IPointerHandler.OnPointerDown() => Report(eMessageType.UIGameBoard_OnClickPrevBlock, isPressed: true);

    void IPointerHandler.OnPointerUp() => Report(eMessageType.UIGameBoard_OnReleaseBlock, isPressed: false);

    void IPointerHandler.OnPointerClick() => Report(eMessageType.UIGameBoard_OnClickCurrentBlock, isPressed: false);

    // Only the first block that a press is dragged onto counts.
    void IPointerHandler.OnPointerEnter()
    {
        if (GameManager.Instance.isStartOnClickBlock)
        {
            Report(eMessageType.UIGameBoard_OnClickNextBlock, isPressed: false);
        }
    }

    void IPointerHandler.OnPointerExit() =>
        Report(eMessageType.UIGameBoard_OnReleaseBlock, GameManager.Instance.isStartOnClickBlock);

    protected sealed override void OnHidden() => ResetOnHide();

    /// <summary>Shows the picture and the icon of the block's type, and picks the hint that fits its shape.</summary>
    protected void RefreshImage()
    {
        var game = GameManager.Instance;
        m_image.ShowSized(game.GetSprite_Block(blockType, blockOrderType, reinforcedBlock)).Active = true;
        m_icon.Active = blockType is > eBlockType.Work_Start and < eBlockType.Special_Start;
        if (m_icon.Active)
        {
            string icon = game.GetIconSpriteName(blockOrderType, blockType);
            m_icon.ShowSized(game.GetSprite_UIGame(reinforcedBlock ? $"{icon}Reinforced" : icon));
        }

        RefreshHintImage();
    }

    /// <summary>
    /// Holds an action entry. One that is held already, by an animation that this one takes over from, is kept.
    /// </summary>
    protected void Hold(eObserverType type)
    {
        if (!ObserverManager.Instance.CheckExistObserver_Action(m_observerIndex, type))
        {
            ObserverManager.Instance.AddObserver_Action(m_observerIndex, type);
        }
    }

    /// <summary>Releases an action entry, unless it went when the block's own callback took it off the board.</summary>
    protected void Release(eObserverType type)
    {
        if (ObserverManager.Instance.CheckExistObserver_Action(m_observerIndex, type))
        {
            ObserverManager.Instance.RemoveObserver_Action(m_observerIndex, type);
        }
    }

    // A hidden animator never calls back, so the entries of a fall or a death that is cut short are released here.
    private void ResetOnHide()
    {
        isFlashing = false;
        DisableHint();
        Release(eObserverType.Block_Move);
        Release(eObserverType.Block_Die);
    }

    private void RefreshHintImage()
    {
        bool hasOwnShape = blockType is eBlockType.Loan or eBlockType.EventCard or eBlockType.Time && !isDisabled;
        m_hint.ShowSized(GameManager.Instance.GetSprite_UIGame(hasOwnShape ? $"BlockHint{blockType}" : "BlockHint"));
    }

    private void Report(eMessageType type, bool isPressed)
    {
        GameManager.Instance.SetIsStartOnClickBlock(isPressed);
        MessageManager.Instance.SendMessage(eMessageReceiver.UIGameBoard, type, MessageValue.Of(posX, posY));
    }
}
