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

    private readonly Image m_badge;
    private readonly Image m_turnBar;
    private readonly ZQBarAnimation m_turnBarAni;
    private readonly ZQVaskAnimation m_blinkAni;
    private readonly ZQCanvasGroupAnimation m_canvasAni;
    private readonly ZQSpriteAnimation m_vanishAni;
    private readonly TweenComponent m_removalTween = new(TweenKind.Color) { Duration = DIM_TIME, EndColor = s_spent };
    private readonly ZQTimerAnimation m_vanishTimer = new();

    public EventCardBadge(Vec2 at)
    {
        m_turnBar = new Image { Mode = ImageMode.FilledRightward };
        m_badge = Kit.Slot(at)
            .Containing(
                m_turnBar.With(m_turnBarAni = new ZQBarAnimation(m_turnBar)),
                Kit.Picture("UIGameStatus/EventCardEffect_White").Fading(out m_blinkAni))
            .Flipping("UIGameStatus/EventCardEffect_Zero04", out m_vanishAni)
            .GroupFading(out m_canvasAni)
            .With(m_removalTween)
            .Hidden()
            .With(this);
    }

    /// <summary>Takes over from the badge before it, even one that is still on its way out.</summary>
    public void Show(Sprite? sprite)
    {
        m_vanishTimer.StopAnimation();
        m_vanishAni.StopSpriteAnimation();
        m_removalTween.Stop();
        m_canvasAni.StopAnimation();
        m_canvasAni.Init(1);
        m_blinkAni.Active = false;
        m_badge.ShowSized(sprite).Tinted(s_spent).Active = true;
        m_turnBar.ShowSized(sprite);
        m_turnBarAni.Init(1);
    }

    public void PassTurn(EventCardData card)
    {
        if (card.m_turn != card.m_turnMax)
        {
            RunTurnBar(card, TURN_DELAY);
            m_blinkAni.Active = true;
            m_blinkAni.PlaySparkleAnimation(BLINK_TIME, loop: false, delay: 0);
        }
    }

    /// <summary>Empties the bar and flares up a last time.</summary>
    public void Expire(EventCardData card)
    {
        RunTurnBar(card, Cues.NEXT_FRAME);
        m_blinkAni.Active = false;
        m_removalTween.Complete();
        m_badge.Color = Color.White;
        m_removalTween.Play();
    }

    /// <summary>Falls apart in the frames named like its picture, once the flare is over.</summary>
    public void Vanish() => m_vanishTimer.PlayAnimation(DIM_TIME, () =>
    {
        m_vanishAni.SetSpriteArr(GameManager.Instance.GetSpriteArr_UIGameStatus($"{m_badge.Sprite?.Name}"));
        m_vanishAni.PlaySpriteAnimation(Kit.FrameTime);
    });

    public void FadeIn(float duration, float delay) => m_canvasAni.PlayAppearAnimation(duration, delay);

    public void FadeOut(float duration) => m_canvasAni.PlayDisappearAnimation(duration);

    private void RunTurnBar(EventCardData card, float delay) => m_turnBarAni.PlayCountAnimation(
        Math.Min(card.m_turn + 1, card.m_turnMax), card.m_turn, 0, card.m_turnMax, speedSlow: false, delay);
}
