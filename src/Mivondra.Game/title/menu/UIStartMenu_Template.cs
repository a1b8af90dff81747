/*
 * Builds the tree of the title screen and the endless tweens of the watch hands. Later children
 * lie over earlier ones, so the tap area stands before the four buttons and leaves them their own
 * taps. The badges are children of their buttons and therefore slide and hide with them.
 */
namespace Mivondra.Game;

public sealed partial class UIStartMenu
{
    /// <summary>The minute hand steps once for each tick of the ticking sound.</summary>
    private const float TICK_TIME = 0.5f;

    /// <summary>
    /// At half a second a tick, the minute hand goes round in 60 x 0.5 = 30 seconds and the hour
    /// hand in 12 x 30 = 360.
    /// </summary>
    private const int TICKS_A_TURN = 60;
    private const int HOURS_A_TURN = 12;

    /// <summary>Each tick is a quick step, then a rest.</summary>
    private static readonly Curve s_ticking = new([.. Enumerable.Range(0, TICKS_A_TURN).SelectMany(tick => (Curve.Key[])
    [
        new((float)tick / TICKS_A_TURN, (float)tick / TICKS_A_TURN),
        new((tick + 0.25f) / TICKS_A_TURN, (tick + 1f) / TICKS_A_TURN),
    ])]);

    public UIStartMenu()
    {
        m_freeCloverCountdown = new FreeCloverCountdown(OnFreeCloverCountdownChanged);
        // Made before the tree, because the layer below takes its nodes from this array.
        m_backgroundSmogAniArr =
        [
            Kit.Flipbook("UIStartMenu/HazeHigh", at: (0, 520), Kit.BackdropPixelSize),
            Kit.Flipbook("UIStartMenu/HazeLow", at: (0, -40), Kit.BackdropPixelSize),
        ];

        Kit.Layer(
            Kit.Cover("UIStartMenu/Sky"),
            Kit.Layer(m_backgroundSmogAniArr.Select(haze => haze.Node)),
            new Parade(),
            m_backgroundEffectAni = Kit.Flipbook("UIStartMenu/Light", scale: Kit.BackdropPixelSize),
            m_clock = new TitleWatch(),
            m_title = Kit.Layer(
                TitleLettering.Build("UIStartMenu/Letter", out m_titleArrAni),
                Kit.Layer(
                    m_subTitle = Kit.Outlined(at: (0, -125), size: (660, 50)).Tinted(Palette.Ivory),
                    m_btnStartLabel = Kit.Outlined(at: (0, -670), size: (600, 70), Kit.HeadingSize).Tinted(Palette.Gold).With(
                        new TweenComponent(TweenKind.Fade)
                        {
                            EndValue = 0.3f,
                            Ease = Ease.InQuad,
                            Loops = TweenComponent.Endless,
                            LoopMode = LoopMode.Yoyo,
                            AutoPlay = true,
                        })).Fading(out m_subTitleTweenAni)).Hidden(),
            Kit.TapArea(out m_btnStart),
            m_btnVostrel = new SlidingButton(Kit.IconFace("Maker/GlyphOwl"), at: (-280, 660), fromLifeCount: 1),
            m_btnOption = new SlidingButton(Kit.IconFace("UIGame/GlyphOption"), at: (280, 660), fromLifeCount: 0),
            (m_btnCollection = new SlidingButton(Kit.Picture("CollectionPopup/Album"), at: (-250, -520), fromLifeCount: 1))
                .Node.Containing(m_collectionNewGroup = new HoppingNewMark(at: (80, 65))),
            (m_btnShop = new SlidingButton(Kit.Picture("UIStartMenu/Stall"), at: (280, -520), fromLifeCount: 2)).Node.Containing(
                m_btnShopEffectAni = Kit.Flipbook("UIStartMenu/StallGlint"),
                m_shopNewGroup = new HoppingNewMark(at: (-50, 65), swells: true)))
            .Named(nameof(UIStartMenu)).With(this);

        // Eight minutes past ten, when a watch looks as if it smiled.
        m_clock.m_hourHand.Turned(56).With(m_clockHourHandTweenAni = Circling(m_clock.m_hourHand, HOURS_A_TURN, curve: null));
        // Rotation counts anticlockwise: 304 degrees clockwise is 56 for the hour hand, and 48 is
        // 312 for the minute hand. The hand must be turned before Circling reads its rotation.
        // With s_ticking it moves 6 degrees in the first quarter of a tick, 0.125 seconds, and
        // rests for the other 0.375.
        m_clock.m_minuteHand.Turned(312).With(m_clockMinuteHandTweenAni = Circling(m_clock.m_minuteHand, hours: 1, s_ticking));
    }

    /// <summary>
    /// The end lies one full turn below the start, 312 to -48 for the minute hand, so the picture
    /// does not jump when the loop begins again.
    /// </summary>
    private static TweenComponent Circling(Image hand, int hours, Curve? curve) => new(TweenKind.Rotate)
    {
        EndValue = hand.Rotation - FULL_TURN,
        Duration = hours * TICKS_A_TURN * TICK_TIME,
        Ease = Ease.Custom,
        Curve = curve,
        Loops = TweenComponent.Endless,
    };
}
