/*
 * Flies one marker picture across the game screen: from a cleared block to its counter, from one
 * cell to another, or from the origin to a cell or counter for an event card. Each public Play
 * method goes through Begin, which holds a barrier entry and resets the picture, and its chain
 * finishes in End, which releases the same entry. Motion is split over two nested nodes: the outer
 * group travels to the target while the image inside it sways sideways. A cleared block has the
 * longest chain: fade-in, PlayMoveUpAnimation, OnFinishedMoveUpAnimation, landing burst, End.
 * Targets and bursts depend on the order type that Begin stores, so Begin must come before them.
 */
using static Mivondra.Game.eObserverType;

namespace Mivondra.Game;

/// <summary>One flying marker. It holds a barrier entry for the whole of its flight.</summary>
public sealed partial class UIGameEffectItem : HudComponent
{
    private const float MOVE_VOLUME = 0.1f;
    private const float GLIDE_TIME = 0.5f;
    private const float TO_BOX_TIME = 0.4f;
    private const float TO_CLOCK_TIME = 0.7f;
    private const float SWAY = 50;
    private const float STRAIGHT_SWAY = 10;
    private const float CLOCK_SWAY = 30;
    private const float SMALL_BURST_SCALE = 7;

    /// <summary>The sway ends this long before the flight does.</summary>
    private const float SWAY_LEAD = 0.2f;

    /// <summary>A block's marker lifts off gently and hits its counter at full speed.</summary>
    private static readonly Curve s_gatherSpeed = new(new Curve.Key(0, 0), new Curve.Key(1, 1, InTangent: 2));

    /// <summary>Runs when a block's marker starts to fly.</summary>
    public OnFinishedDieAnimationCallback? m_onFinishedDieAnimationCallback;

    /// <summary>Runs when a block's marker lands.</summary>
    public OnFinishedMoveUpAnimationCallback? m_onFinishedMoveUpAnimationCallback;

    /// <summary>Runs at the very end of a flight of any kind, before its entry is released.</summary>
    public OnFinishedEffectAnimationCallback? m_onFinishedEffectAnimationCallback;

    private readonly int m_itemIndex;
    private readonly ZQCanvasGroupAnimation m_groupCanvasAni;
    private readonly ZQVaskAnimation m_imageGroupTweenAni;
    private readonly Image m_image;
    private readonly ZQVaskAnimation m_imageTweenAni;
    private readonly ZQSpriteAnimation m_effectAni;

    /// <summary>
    /// Counts as the row in GetDuration. It is set only for a cleared block, as the other flights
    /// have fixed durations.
    /// </summary>
    private int m_posX;
    private int m_posY;
    private eBlockType m_blockType;
    private eBlockOrderType m_blockOrderType;

    public delegate void OnFinishedDieAnimationCallback();

    public delegate void OnFinishedMoveUpAnimationCallback(eBlockOrderType blockOrderType);

    public delegate void OnFinishedEffectAnimationCallback(int itemIndex);

    private bool boxIsAwaited => tutorial.CheckCreateStatuxBoxList(m_blockOrderType);

    public int GetItemIndex() => m_itemIndex;

    /// <summary>A cleared block bursts, and its marker comes out of the burst and flies to its counter.</summary>
    public void PlayEffectAnimation(int posX, int posY, eBlockType blockType, eBlockOrderType blockOrderType)
    {
        (m_posX, m_posY, m_blockType) = (posX, posY, blockType);
        var cell = game.GetBlockPosition(posX, posY);
        Begin(UIGameEffectItem_BlockEffect, blockOrderType, cell);
        m_groupCanvasAni.ShowFading(QUICK_FADE, then: PlayMoveUpAnimation);
        // Must follow Begin, which hides the flipbook and stores the order type that picks the
        // burst's sprites.
        PlayBurst("BlockEffect", cell, FAST_FRAME, Kit.PixelSize);
    }

    public void PlayChangeEventBlockAnimation(
        int prevPosX, int prevPosY, int nextPosX, int nextPosY, eBlockOrderType blockOrderType)
    {
        Begin(UIGameEffectItem_ChangeEventBlockEffect, blockOrderType, game.GetBlockPosition(prevPosX, prevPosY));
        // The fade lasts as long as the glide, so the marker is gone when it reaches the next
        // cell.
        m_groupCanvasAni.PlayDisappearAnimation(GLIDE_TIME);
        var toPos = game.GetBlockPosition(nextPosX, nextPosY);
        Fly(toPos, GLIDE_TIME, delay: 0, then: () => End(UIGameEffectItem_ChangeEventBlockEffect));
    }

    public void PlayEventCardEffectToBlock(Vec2 toPos, eBlockOrderType blockOrderType, float delay)
    {
        Begin(UIGameEffectItem_EventCardEffect, blockOrderType, Vec2.Zero);
        FlyCardMarker(toPos, GLIDE_TIME, delay);
    }

    public void PlayEventCardEffectToStatusBox(eBlockOrderType blockOrderType, float delay)
    {
        Begin(UIGameEffectItem_EventCardEffect, blockOrderType, Vec2.Zero);
        // Replaces the numbered sprite that Begin has just set, so it cannot come earlier.
        m_image.Sprite = game.GetSprite_UIGame("BlockAddEffect05");
        bool toClock = blockOrderType == eBlockOrderType.Time;
        float duration = toClock ? TO_CLOCK_TIME : TO_BOX_TIME;
        FlyCardMarker(GetToPos(), duration, delay);
        // The clock at (0, 675) has the same x as the start, which GetHorizontalPos would answer
        // with a sway of at most 10, so it gets its own reach of 30.
        Sway(toClock ? Sideways(CLOCK_SWAY) : GetHorizontalPos(Vec2.Zero, GetToPos()), duration, delay);
    }

    private static Vec2 Sideways(float reach) => (Dice.Range(-reach, reach), 0);

    /// <summary>
    /// A target straight above or below gets the small sway. From x 0 to the second box that is up
    /// to 10 while the box is awaited at x 0, but up to 50 once it stands at x -60.
    /// </summary>
    private static Vec2 GetHorizontalPos(Vec2 fromPos, Vec2 toPos) => Sideways(fromPos.X != toPos.X ? SWAY : STRAIGHT_SWAY);

    /// <summary>A box's block picture, or the middle of the place where the box is about to appear.</summary>
    private Vec2 GetToPos() => m_blockOrderType switch
    {
        eBlockOrderType.First => boxIsAwaited ? (-220, 350) : (-280, 365),
        eBlockOrderType.Second => boxIsAwaited ? (0, 350) : (-60, 365),
        eBlockOrderType.Third => boxIsAwaited ? (220, 350) : (160, 365),
        eBlockOrderType.Time => (0, 675),
        _ => Vec2.Zero,
    };

    /// <summary>Markers from different cells land one after another.</summary>
    private float GetDuration()
    {
        // A higher m_posX leaves fewer rows to cross and shortens the flight. With 3 rows left and
        // m_posY at 2, a plain block takes 0.4 + 0.15 + 0.1 = 0.65, a Time block 0.85 and an event
        // card 0.8.
        int rowsToTop = BoardCell.BLOCK_ROW_COUNT - m_posX;
        return m_blockType switch
        {
            eBlockType.Time => 0.7f + 0.05f * rowsToTop,
            eBlockType.EventCard => 0.5f + 0.1f * rowsToTop,
            _ => 0.4f + 0.05f * rowsToTop + 0.05f * m_posY,
        };
    }

    private void Begin(eObserverType entry, eBlockOrderType blockOrderType, Vec2 at)
    {
        Hold(entry);
        m_blockOrderType = blockOrderType;
        m_imageGroupTweenAni.Node.Position = at;
        // The image goes back to the middle of its group, since the sway of an earlier flight may
        // have left it to one side.
        m_image.At(Vec2.Zero).Sprite = game.GetSprite_UIGame($"{Numbered("BlockAddEffect", blockOrderType)}_01");
        m_effectAni.Active = false;
    }

    private void End(eObserverType entry)
    {
        // Runs while the entry is still held, so an entry taken inside the callback leaves no gap
        // in the barrier.
        OneShot.Take(ref m_onFinishedEffectAnimationCallback)?.Invoke(m_itemIndex);
        Release(entry);
    }

    private void PlayMoveUpAnimation()
    {
        float duration = GetDuration();
        // The sway is chosen from where the group stands now, so this comes before Fly sets the
        // group moving.
        Sway(GetHorizontalPos(m_imageGroupTweenAni.Node.Position, GetToPos()), duration, delay: 0);
        Fly(GetToPos(), duration, delay: 0, then: OnFinishedMoveUpAnimation, s_gatherSpeed);
        OneShot.Take(ref m_onFinishedDieAnimationCallback)?.Invoke();
    }

    // The counter takes its own entry in the callback, so the barrier stays busy from the landing to the end of the count-up.
    private void OnFinishedMoveUpAnimation()
    {
        m_groupCanvasAni.PlayDisappearAnimation(QUICK_FADE);
        if (m_blockOrderType == eBlockOrderType.Time
            || (boxIsAwaited && game.lifeCount <= UIGameStatusBox.LAST_LIFE_OF_SLOW_APPEARANCE))
        {
            PlayBurst("BlockAddEffect", GetToPos(), FAST_FRAME, Kit.PixelSize);
        }
        else
        {
            PlayBurst("BlockAddEffectSamll", GetToPos(), Kit.FrameTime, SMALL_BURST_SCALE);
        }

        // Ties the release of the entry to the end of the landing burst, not to the landing. It
        // follows PlayBurst, which stops the flipbook and starts it anew.
        m_effectAni.m_onFinishedAnimationCallback = () => End(UIGameEffectItem_BlockEffect);
        OneShot.Take(ref m_onFinishedMoveUpAnimationCallback)?.Invoke(m_blockOrderType);
    }

    private void FlyCardMarker(Vec2 toPos, float duration, float delay)
    {
        // The marker keeps its full strength for the first half and fades over the second. A 0.4
        // flight without delay fades from 0.2 to 0.4, so fade and flight end together.
        m_groupCanvasAni.PlayDisappearAnimation(duration / 2, delay + duration / 2);
        Fly(toPos, duration, delay, then: () => End(UIGameEffectItem_EventCardEffect));
    }

    private void Fly(Vec2 toPos, float duration, float delay, ZQTweenAnimation.OnFinishedCallback then, Curve? ease = null)
    {
        // Sounds at the call, even when a delay holds the move back.
        sound.PlayEffect(eSoundEffectType.BlockMove, MOVE_VOLUME);
        m_imageGroupTweenAni.PlayMoveAnimation(m_imageGroupTweenAni.Node.Position, toPos, duration, delay, ease);
        m_imageGroupTweenAni.m_onFinishedCallback = then;
    }

    /// <summary>
    /// The flight must last longer than SWAY_LEAD, or no time is left to sway: the 0.4 flight to a
    /// box sways for 0.2.
    /// </summary>
    private void Sway(Vec2 toPos, float flightTime, float delay) =>
        m_imageTweenAni.PlayMoveAnimation(Vec2.Zero, toPos, flightTime - SWAY_LEAD, delay);

    private void PlayBurst(string stem, Vec2 at, float frameTime, float scale)
    {
        // One flipbook serves the burst at the cell and the one at the counter, so a burst still
        // running is stopped before the node moves.
        m_effectAni.StopSpriteAnimation();
        m_effectAni.Node.Position = at;
        m_effectAni.SetSpriteArr(game.GetSpriteArr_UIGame(Numbered(stem, m_blockOrderType)));
        m_effectAni.PlayOnce(frameTime, then: () => m_effectAni.Active = false);
        m_effectAni.SetScale(scale);
    }
}
