/*
 * Builds the popup's nodes once, in the constructor, and hands the parts that the other methods
 * drive to the readonly fields, by assignment or through out parameters. The layers are listed
 * from back to front: the result, the burn over it, the leader, the white cover and the navy one.
 * That order carries the transitions, since each layer hides the change being made beneath it.
 * Sprites and texts that depend on the ending are left to Fill, so some slots start empty.
 */
namespace Mivondra.Game;

public sealed partial class EndingPopup
{
    /// <summary>
    /// Used for the strips of the leader and of the result alike, so the film does not jump
    /// sideways when one replaces the other.
    /// </summary>
    private const float STRIP_X = 330;
    private const float TITLE_Y = 70;
    private const float SCORE_Y = -440;
    private const float BUTTON_Y = -570;

    /// <summary>
    /// Shared by the picture and the effect that plays over it, which have to move together.
    /// </summary>
    private static readonly Vec2 s_pictureCentre = (0, 380);
    /// <summary>
    /// Both the size of the scroll view and the least size of its content; FillStory lets the
    /// content grow in height only.
    /// </summary>
    private static readonly Vec2 s_storySize = (520, 340);
    /// <summary>
    /// The share and confirm buttons stand 300 apart at this width of 270, which leaves a gap of 30
    /// between them.
    /// </summary>
    private static readonly Vec2 s_buttonSize = (270, 110);

    public EndingPopup()
    {
        // The zero size does not matter, because the stretched text takes its size from the scroll
        // view's content.
        m_desc = Kit.Body(Vec2.Zero, Vec2.Zero).Stretched();
        m_desc.MinFontSize = SMALLEST_STORY;
        // Made before the tree, in which both the view's node and the scroll bar need it.
        m_content = new ScrollView(s_storySize);
        m_content.Content.Add(m_desc);

        // The arguments are evaluated from left to right and fill the fields on the way, so a part
        // that refers to another field has to come after the one that sets it.
        Build(
            m_resultGroup = Kit.Layer(
                m_box = Kit.Slot().Stretched(),
                m_filmLeftAni = Kit.Flipbook("EndingPopup/EffectFilm01", at: (-STRIP_X, 0)),
                m_filmRightAni = Kit.Flipbook("EndingPopup/EffectFilm01", at: (STRIP_X, 0)),
                m_image = Kit.Slot(s_pictureCentre, size: (540, 380)),
                m_imageEffectAni = Kit.Flipbook("EndingPopup/BoxEffect", s_pictureCentre),
                m_imageSparkleEffectAni = Kit.Flipbook("EndingPopup/Confetti", at: (0, 440)),
                Kit.Group(at: (0, 645),
                    Kit.Picture("EndingPopup/IconOutline").Fading(out m_iconOutlineTweenAni),
                    m_iconImg = Kit.Slot(),
                    m_iconEffectAni = Kit.Flipbook("EndingPopup/IconEffect"),
                    m_iconSparkleEffectAni = Kit.Flipbook("EndingPopup/IconSparkle")),
                Mark("EndingPopup/IconHidden", at: (235, 590), out m_iconHiddenTweenAni),
                Mark("Common/IconNew", at: (-215, 585), out m_iconNewTweenAni),
                m_blockImage = Kit.Picture("UIGame/BlockRed", at: (-215, TITLE_Y)).Containing(m_blockIconImage = Kit.Slot()),
                m_title = Kit.Outlined(Vec2.Zero, Vec2.Zero, Kit.HeadingSize),
                m_content.Node.At(0, -190),
                m_contentBar = new ScrollBar(m_content, at: (270, -190)),
                Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, SCORE_Y), size: (570, 110)).Containing(
                        m_scoreText = Kit.Light(at: (-210, 0), size: (130, 60)).Fading(out m_scoreTextTweenAni),
                        m_scoreAni = Kit.Digits(SCORE_DIGITS, 7, at: (0, 0), eAnchorType.Center))
                    .GroupFading(out m_scoreCanvasAni),
                Kit.IconButton("EndingPopup/GlyphRanking", at: (230, SCORE_Y), out m_btnScore, side: 90),
                m_btnShareImg = Kit.Button(
                    at: (-150, BUTTON_Y), out m_btnShare, out m_btnShareTweenAni, out m_btnShareLabel, size: s_buttonSize),
                m_btnConfirmImg = Kit.Button(
                    at: (150, BUTTON_Y), out m_btnConfirm, out m_btnConfirmTweenAni, out m_btnConfirmLabel, size: s_buttonSize),
                Kit.Group(Vec2.Zero, m_addScoreAni = FloatingPoints(at: (150, -5), out m_addScoreTweenAni))
                    .Moving(out m_addScoreGroupTweenAni).GroupFading(out m_addScoreGroupCanvasAni),
                Kit.Group(Vec2.Zero,
                        Kit.Group(Vec2.Zero,
                                Kit.Picture("Common/Glow").With(m_cloverEffectTweenAni01),
                                Kit.Picture("Common/Glow", scale: 3).With(m_cloverEffectTweenAni02))
                            .GroupFading(out m_cloverEffectGroupAni),
                        (m_cloverAni = Kit.Flipbook("EndingPopup/Clover")).Node.Scaling(out m_cloverTweenAni)
                            .Clickable(out m_btnClover))
                    .Moving(out m_cloverGroupTweenAni)),
            m_disappearAni = Kit.Flipbook("EndingPopup/Burn"),
            Kit.Layer(
                    m_appearBGEffectAni = Kit.Flipbook("EndingPopup/Leader"),
                    m_appearNumberAni = Kit.Flipbook("EndingPopup/Countdown"),
                    m_appearBGFrontEffectAni = Kit.Flipbook("EndingPopup/Grain"),
                    m_appearFilmLeftAni = Kit.Flipbook("EndingPopup/LeaderFilm", at: (-STRIP_X, 0)),
                    m_appearFilmRightAni = Kit.Flipbook("EndingPopup/LeaderFilm", at: (STRIP_X, 0)))
                .GroupFading(out m_appearGroupCanvasAni),
            Kit.Cover("Common/White").Fading(out m_backgroundWhiteTweenAni),
            Kit.Cover("Common/Navy").TakingInput().Fading(out m_backgroundGray));

        // Follows Build because m_scoreAni is assigned inside its arguments. OutBack overshoots
        // its end value, so the swell to 1.2 in CountScore goes a little beyond that and settles
        // back.
        m_scoreAni.Node.Scaling(out m_scoreTweenAni, Ease.OutBack);
    }

    /// <summary>Small enough to rise between the score and the leaderboard button.</summary>
    private static ZQNumberImageAnimation FloatingPoints(Vec2 at, out ZQVaskAnimation scale)
    {
        // One scale for the plus and the digits, so that their pixels are equally large.
        const float PixelSize = 3;
        // The constant's name becomes part of the path: Common/NumberWhiteBigPlus. Another digit
        // style therefore needs a plus picture under the matching name.
        var plus = Kit.Picture($"Common/{SCORE_DIGITS}Plus", scale: PixelSize);
        var points = Kit.Digits(SCORE_DIGITS, 2, at, eAnchorType.Center, plus, PixelSize);
        // The digits come from the white set that the score uses too, so the gold is laid on here,
        // image by image; children of other types are passed over.
        foreach (var sign in points.Node.Scaling(out scale).Children.OfType<Image>())
        {
            sign.Color = Palette.Gold;
        }

        return points;
    }

    /// <summary>A mark that swells and shrinks again in each loop.</summary>
    private static Image Mark(string path, Vec2 at, out ZQVaskAnimation pulse) =>
        Kit.Picture(path, at).Animated(new(TweenKind.Scale) { Ease = Ease.Custom, Curve = Curve.OutAndBack }, out pulse);
}
