/*
 * Moves a block's node between cells and fades its picture, while the barrier holds an entry that
 * tells the board to wait. Swaps go through Slide and falls through Drop; both end in Move, which
 * runs the board's one-time callback and then releases the entry. Swaps and falls hold action
 * entries, whereas the building and clearing of a board use the separate create-board entries.
 * None of this changes the block's cell.
 */
namespace Mivondra.Game;

// Swaps, falls, and the coming and going of a whole board.
public abstract partial class Block
{
    private const float FIRST_CELL_DURATION = 0.5f;
    private const float FURTHER_CELL_DURATION = 0.1f;
    private const float CREATE_BOARD_ROW_DELAY = 0.1f;
    private const float IMAGE_FADE_DURATION = 0.2f;
    private const float HOP_DURATION = 0.3f;
    private const float WOBBLE_DURATION = 0.5f;

    private static readonly Vec2 s_hop = (0, 25);
    /// <summary>
    /// Values above 1 overshoot the target: 1.1 carries a swap a tenth of its distance too far
    /// before it settles.
    /// </summary>
    private static readonly Curve s_swapCurve = Curve.Through((0, 0), (0.8f, 1.1f), (1, 1));
    private static readonly Curve s_dropCurve = Curve.Through((0, 0), (0.5f, 1.06f), (0.7f, 0.97f), (0.9f, 1.01f), (1, 1));
    private static readonly Curve s_wobbleCurve = Curve.Through((0, 0), (0.25f, -1), (0.5f, 0), (0.75f, 1), (1, 0));

    /// <summary>
    /// Counts columns if they differ, otherwise rows. Three cells take 0.5 + 2 × 0.1 = 0.7 seconds;
    /// the Max keeps a move of no cells at 0.5 instead of 0.4.
    /// </summary>
    public static float GetMoveDuration(BoardCell from, BoardCell to)
    {
        int cells = Math.Abs(from.Column != to.Column ? from.Column - to.Column : from.Row - to.Row);
        return FIRST_CELL_DURATION + Math.Max(cells - 1, 0) * FURTHER_CELL_DURATION;
    }

    public void PlaySwapeAnimation(BoardCell from, BoardCell to) => Slide(eObserverType.Block_Swape, from, to);

    public void PlaySwapeReturnAnimation(BoardCell from, BoardCell to) => Slide(eObserverType.Block_SwapeReturn, from, to);

    public void PlayMoveAnimation(BoardCell from, BoardCell to, float delay)
    {
        Hold(eObserverType.Block_Move);
        Drop(from, to, delay, () => Release(eObserverType.Block_Move));
    }

    /// <summary>Drops in from one board's height above, the lower rows first.</summary>
    public void PlayMoveAnimation_CreateBoard()
    {
        // The block's cell must already be its target, since both the delay and the path come from
        // it. Row 3 starts after 0.3 seconds.
        var barrier = ObserverManager.Instance;
        float delay = posX * CREATE_BOARD_ROW_DELAY;
        // ResetOnHide releases action entries only, so this one lasts until the drop ends.
        barrier.AddObserver_CreateBoard(m_observerIndex, eObserverType.Block_Move);
        m_imageTweenAni.PlayAppearAnimation(IMAGE_FADE_DURATION, delay);
        Drop(
            cell.Up(BoardCell.BLOCK_ROW_COUNT),
            cell,
            delay,
            () => barrier.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.Block_Move));
    }

    /// <summary>
    /// Holds no entry, so the turn does not wait for this fade.
    /// </summary>
    public void PlayRebornAnimation() => m_imageTweenAni.PlayAppearAnimation(IMAGE_FADE_DURATION);

    public virtual void PlayDisappearAnimation_RefreshBoard()
    {
        ObserverManager.Instance.AddObserver_CreateBoard(m_observerIndex, eObserverType.Block_Disappear);
        m_imageTweenAni.PlayDisappearAnimation(IMAGE_FADE_DURATION);
        m_imageTweenAni.m_onFinishedCallback = OnFinishedDisappearAnimation_RefreshBoard;
    }

    protected void PlayHop() =>
        m_blockTweenAni.PlayMoveAnimation(cell.Position, cell.Position + s_hop, HOP_DURATION, 0, Curve.OutAndBack);

    /// <summary>
    /// The curve ends at 0, so the block comes to rest in its cell after swinging 25 to one side of
    /// it and 25 to the other.
    /// </summary>
    protected void PlayWobble(float delay) =>
        m_blockTweenAni.PlayMoveAnimation(cell.Position, cell.Position + s_hop, WOBBLE_DURATION, delay, s_wobbleCurve);

    private void OnFinishedDisappearAnimation_RefreshBoard()
    {
        OneShot.Take(ref m_onFinishedDisappearAnimationCallback)?.Invoke();
        ObserverManager.Instance.RemoveObserver_CreateBoard(m_observerIndex, eObserverType.Block_Disappear);
    }

    private void Slide(eObserverType entry, BoardCell from, BoardCell to)
    {
        Hold(entry);
        SoundManager.Instance.PlayEffect_BlockSwape();
        Move(from, to, delay: 0, s_swapCurve, () => Release(entry));
    }

    // The curve first reaches the floor halfway through.
    private void Drop(BoardCell from, BoardCell to, float delay, Action release)
    {
        // Two cells with a delay of 0.2 last 0.6 seconds, so the sound comes at 0.2 + 0.3 = 0.5.
        ZQTimerAnimation.After(delay + GetMoveDuration(from, to) / 2, SoundManager.Instance.PlayEffect_BlockDropDown);
        Move(from, to, delay, s_dropCurve, release);
    }

    private void Move(BoardCell from, BoardCell to, float delay, Curve curve, Action release)
    {
        m_blockTweenAni.PlayMoveAnimation(from.Position, to.Position, GetMoveDuration(from, to), delay, curve);
        m_blockTweenAni.m_onFinishedCallback = () =>
        {
            OneShot.Take(ref m_onFinishedMoveAnimationCallback)?.Invoke();
            release();
        };
    }
}
