/*
 * Builds the album popup: the book page with its two scroll views, the counter and the buttons,
 * and over them a second layer with the opening screen. The constructor makes both pages first,
 * because the tree takes them as ready children; the other parts are assigned to their fields
 * inside the Build call. Both pages lie in the same place, so their Active state decides which is
 * seen.
 */
namespace Mivondra.Game;

public sealed partial class CollectionPopup
{
    /// <summary>
    /// Shared by the pages and the blocker. With a height of 1000 they reach from y -410 to 590, so
    /// the tab buttons at -490 stay clickable while the blocker is up.
    /// </summary>
    private static readonly Vec2 s_pageCentre = (0, 90);
    private static readonly Vec2 s_pageSize = (720, 1000);
    private static readonly Vec2 s_tabCentre = (-220, -490);
    private static readonly Vec2 s_buttonSize = (260, 100);
    private static readonly Vec2 s_captionSize = (660, 80);

    public CollectionPopup()
    {
        // Heights are set by hand to suit the rows that CreateItems places: its top of 1960 is
        // half of 4240 less 160. Another row needs ENDING_ROW_PITCH more here.
        m_endingScrollView = Page(height: 4240);
        m_endingScrollView.Content.Moving(out m_endingContentTweenAni, Ease.InOutQuad);
        m_eventCardScrollView = Page(height: 1450);

        Build(
            m_collecitonGroup = Kit.Layer(
                Kit.Cover("Common/NightSky"),
                m_backgroundEffectAni = Kit.Flipbook("CollectionPopup/ShootingStar", at: (0, 680)),
                Kit.Cover("CollectionPopup/Page"),
                m_endingScrollView,
                m_eventCardScrollView,
                Kit.Cover("CollectionPopup/Binding"),
                m_backgroundBlock = new Node().Named("Blocker").At(s_pageCentre).Sized(s_pageSize).TakingInput(),
                Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (-185, 680), size: (320, 90)).Containing(
                    Kit.Picture("EndingPopup/Icon01", at: (-105, 0)),
                    m_count = Kit.Outlined(at: (-15, 0), size: (90, 70), Kit.HeadingSize).Tinted(Palette.Gold).AlignedRight(),
                    Kit.Picture("Common/NumberWhiteSlash", at: (50, 0)),
                    m_countMax = Kit.Light(at: (110, 0), size: (75, 70)).AlignedLeft()),
                m_btnInfo = new CollectionButton(at: (240, 680), size: (220, 90), eButtonStyle.Blue),
                m_btnHome = new CollectionButton(at: (220, -490), s_buttonSize, eButtonStyle.Gold),
                m_btnEventCard = new CollectionButton(s_tabCentre, s_buttonSize, eButtonStyle.Night),
                m_btnEnding = new CollectionButton(s_tabCentre, s_buttonSize, eButtonStyle.Night),
                m_iconNew = new HoppingNewMark(at: (-160, -420))),
            Kit.Layer(
                    m_appearEffectAni = Kit.Flipbook("CollectionPopup/Appear"),
                    m_appearBackground = Kit.Cover("CollectionPopup/AppearBackground"),
                    Kit.Picture("CollectionPopup/Album").Moving(out m_appearIconTweenAni),
                    m_appearTextShadow = Caption(at: (4, -174), Palette.Grey).With(m_appearTextShadowTW).Containing(
                        Caption(at: (-4, 4), Color.FromRgb(0x1A2126)).With(m_appearTextTW)))
                .GroupFading(out m_appearGroupCanvasAni));
    }

    private static ScrollView Page(float height)
    {
        var view = new ScrollView(s_pageSize);
        view.Content.Size = s_pageSize with { Y = height };
        // The bar hangs on the view's own node, not on Content, so it does not scroll away with
        // the entries.
        view.Node.At(s_pageCentre).Add(new ScrollBar(view, at: (355, 0)));
        return view;
    }

    /// <summary>
    /// Used as a pair: the shadow at (4, -174) holds the text at (-4, 4), which puts the text at
    /// (0, -170) and ties it to the shadow.
    /// </summary>
    private static Label Caption(Vec2 at, Color color) => Kit.Body(at, s_captionSize, Kit.HeadingSize).Tinted(color);
}
