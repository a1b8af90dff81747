namespace Mivondra.Game;

public sealed partial class UIStartMenu
{
    /// <summary>The minute hand steps once for each tick of the ticking sound.</summary>
    private const float TICK_TIME = 0.5f;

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
        m_backgroundSmogAniArr =
        [
            Kit.Flipbook("UIStartMenu/HazeHigh", at: (0, 520), Kit.BackdropPixelSize),
            Kit.Flipbook("UIStartMenu/HazeLow", at: (0, -100), Kit.BackdropPixelSize),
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
                    m_btnStartLabel = Kit.Outlined(at: (0, -645), size: (600, 70), Kit.HeadingSize).Tinted(Palette.Gold).With(
                        new TweenComponent(TweenKind.Fade)
                        {
                            EndValue = 0.3f,
                            Ease = Ease.InQuad,
                            Loops = TweenComponent.Endless,
                            LoopMode = LoopMode.Yoyo,
                            AutoPlay = true,
                        })).Fading(out m_subTitleTweenAni)).Hidden(),
            Kit.TapArea(out m_btnStart),
            m_btnVostrel = new SlidingButton(Face("Maker/GlyphOwl", "ButtonNight", size: (100, 100)), at: (-280, 660), fromLifeCount: 1),
            m_btnOption = new SlidingButton(Face("UIGame/GlyphOption", "ButtonNight", size: (100, 100)), at: (280, 660), fromLifeCount: 0),
            (m_btnCollection = new SlidingButton(
                Face("UIStartMenu/GlyphAlbum", "BtnBrown", size: (190, 130)), at: (-250, -520), fromLifeCount: 1))
                .Node.Containing(m_collectionNewGroup = TitleBadge.Hopping(at: (80, 65))),
            (m_btnShop = new SlidingButton(
                Face("UIStartMenu/GlyphShop", "BtnBrown", size: (130, 130)), at: (280, -520), fromLifeCount: 2))
                .Node.Containing(
                    m_btnShopEffectAni = Kit.Flipbook("UIStartMenu/ShopGlint"),
                    m_shopNewGroup = TitleBadge.Pulsing(at: (-50, 65))))
            .Named(nameof(UIStartMenu)).With(this);

        // Eight minutes past ten, when a watch looks as if it smiled.
        Wind(m_clock.m_hourHand, from: 56, turnTime: HOURS_A_TURN * TICKS_A_TURN * TICK_TIME, curve: null);
        Wind(m_clock.m_minuteHand, from: 312, turnTime: TICKS_A_TURN * TICK_TIME, s_ticking);
    }

    private static Image Face(string glyph, string face, Vec2 size) =>
        Kit.Sliced($"Common/{face}", Kit.ButtonBorder, Vec2.Zero, size).Containing(Kit.Picture(glyph, at: (0, Kit.PixelSize)));

    private static void Wind(Image hand, float from, float turnTime, Curve? curve) =>
        hand.Turned(from).With(new TweenComponent(TweenKind.Rotate)
        {
            EndValue = from - FULL_TURN,
            Duration = turnTime,
            Ease = Ease.Custom,
            Curve = curve,
            Loops = TweenComponent.Endless,
            AutoPlay = true,
        });
}
