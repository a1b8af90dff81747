/*
 * Shows how many turns an event card has left, as a bright picture that empties over a grey one.
 * Show resets the tag for a new card, PassTurn runs the bar down by a turn, and Expire empties it
 * with a last flare. The owner then removes the tag, by Vanish or by FadeOut. The animators are
 * shared by all these stages, so Show first stops what an earlier card left running.
 */
namespace Mivondra.Game;

/// <summary>
/// The tag of the event card that acts on a counter: grey, under a bright copy that shrinks as the card's turns pass.
/// </summary>
internal sealed class EventCardBadge : Component
{
    private const float BLINK_TIME = 0.5f;
    private const float TURN_DELAY = 0.25f;
    private const float DIM_TIME = 0.3f;

    private static readonly Color s_spent = Color.FromRgb(0x969696);

    private readonly Image m_imageMultipleGroup;
    private readonly Image m_imageMultiple;
    private readonly ZQBarAnimation m_imageMultipleAni;
    private readonly ZQVaskAnimation m_imageMultipleEffectAni;
    private readonly ZQCanvasGroupAnimation m_imageMultipleGroupCanvasAni;
    private readonly ZQSpriteAnimation m_clockMultipleGroupAni;
    /// <summary>
    /// Dims the lower picture from the white that Expire sets back to grey. Vanish waits for the
    /// same DIM_TIME.
    /// </summary>
    private readonly TweenComponent m_imageMultipleGroupTweenAni =
        new(TweenKind.Color) { Duration = DIM_TIME, EndColor = s_spent };
    private readonly ZQTimerAnimation m_vanishTimer = new();

    public EventCardBadge(Vec2 at)
    {
        m_imageMultiple = new Image { Mode = ImageMode.FilledRightward };
        m_imageMultipleGroup = Kit.Slot(at)
            .Containing(
                m_imageMultiple.With(m_imageMultipleAni = new ZQBarAnimation(m_imageMultiple)),
                Kit.Picture("UIGameStatus/EventCardEffect_White").Fading(out m_imageMultipleEffectAni))
            .Flipping("UIGameStatus/EventCardEffect_Zero04", out m_clockMultipleGroupAni)
            .GroupFading(out m_imageMultipleGroupCanvasAni)
            .With(m_imageMultipleGroupTweenAni)
            .Hidden()
            .With(this);
    }

    /// <summary>Takes over from the badge before it, even one that is still on its way out.</summary>
    public void Show(Sprite? sprite)
    {
        // A timer left over from Vanish would otherwise play the falling-apart frames on the new
        // badge.
        m_vanishTimer.StopAnimation();
        m_clockMultipleGroupAni.StopSpriteAnimation();
        m_imageMultipleGroupTweenAni.Stop();
        m_imageMultipleGroupCanvasAni.StopAnimation();
        // An earlier FadeOut may have left the group transparent, so full opacity is restored.
        m_imageMultipleGroupCanvasAni.Init(1);
        m_imageMultipleEffectAni.Active = false;
        // The lower picture is tinted grey and the same sprite lies bright above it with a full
        // bar, so grey shows only where the bar has emptied.
        m_imageMultipleGroup.ShowSized(sprite).Tinted(s_spent).Active = true;
        m_imageMultiple.ShowSized(sprite);
        m_imageMultipleAni.Init(1);
    }

    public void PassTurn(EventCardData card)
    {
        // With all turns still left there is nothing to take off, so neither the bar nor the blink
        // plays.
        if (card.m_turn != card.m_turnMax)
        {
            RunTurnBar(card, TURN_DELAY);
            m_imageMultipleEffectAni.Active = true;
            m_imageMultipleEffectAni.PlaySparkleAnimation(BLINK_TIME, loop: false, delay: 0);
        }
    }

    /// <summary>Empties the bar and flares up a last time.</summary>
    public void Expire(EventCardData card)
    {
        RunTurnBar(card, Cues.NEXT_FRAME);
        m_imageMultipleEffectAni.Active = false;
        // Ends a dimming that is still running before white is set, so that it cannot write over
        // the flare; the tween then plays anew.
        m_imageMultipleGroupTweenAni.Complete();
        m_imageMultipleGroup.Color = Color.White;
        m_imageMultipleGroupTweenAni.Play();
    }

    /// <summary>Falls apart in the frames named like its picture, once the flare is over.</summary>
    public void Vanish() => m_vanishTimer.PlayAnimation(DIM_TIME, () =>
    {
        // The name is read when the timer fires, not when Vanish is called, so the sprite has to
        // stay in place until then.
        string frames = $"{m_imageMultipleGroup.Sprite?.Name}";
        m_clockMultipleGroupAni.SetSpriteArr(GameManager.Instance.GetSpriteArr_UIGameStatus(frames));
        m_clockMultipleGroupAni.PlaySpriteAnimation(Kit.FrameTime);
    });

    public void FadeIn(float duration, float delay) => m_imageMultipleGroupCanvasAni.PlayAppearAnimation(duration, delay);

    public void FadeOut(float duration) => m_imageMultipleGroupCanvasAni.PlayDisappearAnimation(duration);

    /// <summary>
    /// Runs from one turn before to the current one: with 2 of 3 turns left the bar goes from 3 to
    /// 2. The cap keeps the start within the maximum when no turn has passed, where 3 of 3 gives 3
    /// to 3.
    /// </summary>
    private void RunTurnBar(EventCardData card, float delay) => m_imageMultipleAni.PlayCountAnimation(
        Math.Min(card.m_turn + 1, card.m_turnMax), card.m_turn, 0, card.m_turnMax, speedSlow: false, delay);
}
