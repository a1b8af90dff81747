/*
 * Builds its nodes once, for a fixed order, and takes its content from GameManager each time Init
 * runs. Init must precede PlayAppearAnimation: it hides the slot, puts the block back in place and
 * decides whether a count is shown. The count itself is read only when the animation starts.
 * CountUp holds no slot state and also serves the popup's event card.
 */
namespace Mivondra.Game;

/// <summary>One counter on the result screen's stage: its block, a pedestal that bears its count, and its name.</summary>
public sealed class ResultSlot : Component
{
    /// <summary>The distance between two slots.</summary>
    public const float PITCH = 200;

    private const float STAGGER = 0.1f;
    private const float FADE_DURATION = 0.3f;
    private const float FIRST_RISE_DURATION = 0.3f;
    private const float RISE_DURATION = 0.4f;
    private const float RISE = 20;

    private readonly eBlockOrderType m_order;
    private readonly ZQCanvasGroupAnimation m_blockGroupCanvasAni;
    private readonly Image m_blockImage;
    private readonly ZQVaskAnimation m_blockImageTweenAni;
    private readonly Image m_blockIcon;
    private readonly Image m_disableGroup;
    private readonly Label m_disableText;
    private readonly Label m_blockText;
    private readonly ZQNumberImageAnimation m_blockCount;

    /// <summary>The counter was given up for a loan.</summary>
    private bool m_blockDisable;

    public ResultSlot(eBlockOrderType order)
    {
        m_order = order;
        // The middle slot stands at 0, and an order one below Second at 200 * -1 = -200.
        Kit.Group(at: (PITCH * (order - eBlockOrderType.Second), 0),
            m_blockImage = Kit.Slot().Moving(out m_blockImageTweenAni).Containing(
                m_blockIcon = Kit.Slot(),
                m_disableGroup = Kit.Slot().Tinted(Palette.Ink.WithAlpha(0.6f)).Containing(
                    m_disableText = Kit.Outlined(Vec2.Zero, size: (180, 50), fontSize: 30))),
            m_blockCount = Kit.Digits(eNumberImageType.NumberWhiteSmall, 3, at: (0, -77.5f), eAnchorType.Center),
            m_blockText = Kit.Body(at: (0, -180), size: (184, 92), fontSize: 30))
            .GroupFading(out m_blockGroupCanvasAni).With(this);
    }

    /// <summary>Counts from nothing. With nothing to count, the zero is drawn at once.</summary>
    public static void CountUp(ZQNumberImageAnimation number, eNumberImageType style, int count, float delay)
    {
        // Puts the digits at zero right away, so no number from an earlier showing stands there
        // during the delay.
        number.Init(style, 0);
        // A negative count is raised to 0, so -1 counts from 0 to 0.
        number.PlayCountAnimation(style, 0, Math.Max(count, 0), delay);
    }

    public void Init()
    {
        var game = GameManager.Instance;
        m_blockDisable = game.GetBlockType(m_order) == eBlockType.Loan;
        // A loan has taken the job's place, so the slot shows the type that was there before it,
        // darkened by the overlay below.
        var type = m_blockDisable ? game.GetPrevBlockType(m_order) : game.GetBlockType(m_order);

        Active = false;
        // Undoes the rise of an earlier showing, which left the block at y = 20.
        m_blockImage.At(Vec2.Zero).ShowSized(game.GetSprite_UIGame($"Block{m_order.BaseType()}"));
        m_blockIcon.ShowSized(type.IsBase() ? null : game.GetSprite_UIGame(game.GetIconSpriteName(m_order, type)));
        m_blockText.Text = type.IsBase() ? game.GetBlockTitle(m_order) : game.GetBlockTypeStr(type);
        // Must follow the block's own ShowSized, because it borrows that sprite to give the dark
        // tint the block's exact shape.
        m_disableGroup.ShowSized(m_blockImage.Sprite).Active = m_blockDisable;
        m_blockCount.Active = !m_blockDisable;
    }

    /// <summary>Each slot comes a moment after the one to its left.</summary>
    public void PlayAppearAnimation()
    {
        float delay = STAGGER * m_order.Index();
        // Only the fade swaps a zero delay for Cues.NEXT_FRAME; the move and the count take the
        // plain delay.
        m_blockGroupCanvasAni.ShowFading(FADE_DURATION, MathF.Max(delay, Cues.NEXT_FRAME));
        m_blockImageTweenAni.PlayMoveAnimation(
            Vec2.Zero, (0, RISE), m_order == eBlockOrderType.First ? FIRST_RISE_DURATION : RISE_DURATION, delay);
        CountUp(m_blockCount, eNumberImageType.NumberWhiteSmall, GameManager.Instance.GetBlockCount(m_order), delay);
        // Sounds one stagger after this slot starts: with an index of 2 the slot starts at 0.2 s
        // and the sound comes at 0.3 s.
        ZQTimerAnimation.After(delay + STAGGER, () => SoundManager.Instance.PlayEffect(eSoundEffectType.ResultPopupBlock));
    }

    protected override void OnFirstShown() => m_disableText.Text = LocalizeManager.Instance.Get("GiveUpJob");
}
