/*
 * Builds the whole node tree of the parent screen in the constructor and hands its animations,
 * buttons and labels to the fields that the other methods drive. The cards and points are made
 * first, because the tree takes its nodes from them. Many of the fields are readonly and filled as
 * out arguments inside the tree expression, so that expression has to stay in the constructor. The
 * last calls let the root take input and attach this component to it.
 */
namespace Mivondra.Game;

public sealed partial class UISelectParent
{
    private const int PAPER_BORDER = 14;

    /// <summary>
    /// The card backs of the entrance, the cards to be tapped and the flip effect all use these
    /// positions, so that one can replace another without a jump.
    /// </summary>
    private static readonly Vec2[] s_cardPos = [(-220, -70), (0, -70), (220, -70)];

    /// <summary>Two handfuls of five, since five is the lower price.</summary>
    private static readonly float[] s_pointX = [-215, -170, -125, -80, -35, 35, 80, 125, 170, 215];

    public UISelectParent()
    {
        m_parentCardArr = [.. s_cardPos.Select(at => new ParentCard(at))];
        // Runs from left to right, so the first lit indexes fill the left handful before the right
        // one. Dots in a handful are 45 apart, and the two handfuls are 70 apart.
        m_hardshipPointTweenAniArr = [.. s_pointX.Select(Point)];
        // Children stand from back to front. The dim cover comes after the cards and the hardship
        // row, which it darkens, and before the watch, the flip effect and the result card, which
        // stay bright. The empty sockets share s_pointX with the points, so a point that goes out
        // uncovers its socket. The confirm button lies outside the result card's layer and does
        // not slide with it.
        Kit.Layer(
            Kit.Cover("UISelectParent/Night").Fading(out m_backgroundNavyTweenAni, Ease.OutCubic),
            Kit.Cover("Common/NightSky").GroupFading(out m_backgroundTopTweenAni),
            Kit.Picture("UISelectParent/Rooftops").Anchored(0.5f, 0).Pivoted(0.5f, 0).Fading(out m_backgroundBottomTweenAni),
            m_backgroundEffectAni = Kit.Flipbook("UIGame/BackgroundEffect", scale: Kit.BackdropPixelSize),
            Kit.Layer(
                (m_appearGroupClock = new TitleWatch(m_appearGroupClockCoverAni = Kit.Flipbook("UIGameStatus/WatchCover")))
                    .Node.Moving(out m_appearGroupClockMoveTweenAni, Ease.InBack)).GroupFading(out m_appearGroupCanvasAni),
            Kit.Layer(
                m_text = Kit.Outlined(at: (0, 155), size: (640, 100)),
                m_storkAni = Kit.Flipbook("UISelectParent/Stork", at: (0, -345))).GroupFading(out m_textCanvasGroupAni),
            Kit.Layer(s_cardPos.Select(at => Kit.Picture(ParentCard.BACK, at))).GroupFading(out m_appearParentCardGroupCanvasAni),
            Kit.Layer(
                Kit.Layer(m_parentCardArr.Select(card => card.Node)),
                Kit.Layer(m_parentCardArr.Select(card => card.m_touchText)).GroupFading(out m_touchTextGroupCanvasAni))
                .GroupFading(out m_selectParentCardGroupCanvasAni),
            Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (-60, -520), size: (530, 90))
                .Containing(s_pointX.Select(x => Kit.Picture("UISelectParent/HardshipPointEmpty", at: (x, 0))))
                .Containing(m_hardshipPointTweenAniArr.Select(point => point.Node))
                .GroupFading(out m_hardshipPointGroupCanvasAni),
            Kit.Picture("Common/BtnHardshipPoint", s_cloverLanding)
                .Clickable(out m_btnHardshipPoint).FadingAsOne(out m_btnHardshipPointTweenAni),
            Kit.Cover("Common/Dim").Fading(out m_backgroundBlackTweenAni),
            m_clockGroup = Kit.Group(UIGameClock.CENTRE,
                m_clockAni = Kit.Flipbook("UISelectParent/WatchDescend"),
                Turning(out m_clockRotationBackAni),
                Turning(out m_clockRotationFrontAni),
                m_clockParentImg = Kit.Slot().Fading(out m_clockParentImgTweenAni)),
            m_parentCardEffect = new UISelectParentEffect(s_cardPos),
            Kit.Layer(
                m_resultParentCardBackground = Kit.Sliced("Common/PaperBox01", PAPER_BORDER, at: Vec2.Zero, size: (640, 500))
                    .Containing(
                        m_cardName = Kit.Heading(at: (0, 155), size: (500, 70)),
                        Kit.Picture("UISelectParent/Rule", at: (0, 95)),
                        m_cardDesc = Kit.Body(at: (0, -60), size: (530, 270)))
                    .Moving(out m_resultParentCardTweenAni)).GroupFading(out m_resultParentCardGroupCanvasAni),
            m_btnConfirmImg = Kit.Button(at: (0, -470), out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel))
            .Named(nameof(UISelectParent)).TakingInput().With(this);

        // Returns the animation and not the group, since the animation is what gets stored; the
        // tree reaches the group again through its Node.
        static ZQVaskAnimation Point(float x)
        {
            Kit.Group(at: (x, 0), Kit.Picture("UISelectParent/HardshipPoint")).Fading(out var fade);
            return fade;
        }

        // Returns the node for the child list, while the animation goes out into a field. The case
        // is a child of the flipbook, so it shows and hides with it.
        static Node Turning(out ZQSpriteAnimation turn) =>
            (turn = Kit.Flipbook("UIGameStatus/WatchTurn")).Node.Containing(Kit.Picture("UIGameStatus/WatchCase"));
    }
}
