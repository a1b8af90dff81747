/*
 * Builds one album entry as a tree of nodes and attaches it to the item. The clickable box and the
 * new icon start hidden inside a group that is hidden as well, so showing the group alone does not
 * reveal them.
 */
namespace Mivondra.Game;

public sealed partial class CollectionPopupItem
{
    private const float THUMBNAIL_SCALE = 2;
    private const float NAME_WIDTH = 165;
    private const float WIDEST_NAME = 210;

    /// <summary>
    /// The plain slot and the clickable box share this centre, so one can take the other's place
    /// without a shift.
    /// </summary>
    private static readonly Vec2 s_boxCentre = (0, 40);

    /// <summary>Starts out hidden and locked.</summary>
    public CollectionPopupItem()
    {
        Kit.Group(Vec2.Zero,
                m_boxDisable = Kit.Slot(s_boxCentre),
                new Node().At(s_boxCentre).Sized(160, 190).Containing(
                        m_window = new Node().Clipping().Containing(m_thumbnail = Kit.Slot()),
                        m_boxAni = Kit.Flipbook("CollectionPopup/EndingBox01"))
                    .Clickable(out m_btnItem).Hidden(),
                (m_effectAni = Kit.Flipbook("CollectionPopup/BoxEffect", s_boxCentre)).Node.Hidden(),
                m_text = Kit.Body(Vec2.Zero, size: (NAME_WIDTH, 92), Kit.SmallPrint).Aligned(0.5f, 1).Tinted(Palette.Wood),
                m_iconNew = Kit.Picture("Common/IconNew", s_iconNewRest).With(m_iconNewTweenAni).Hidden())
            .Moving(out m_tweenAni).GroupFading(out m_groupCanvasAni).Hidden().With(this);
        // The tween is used here, not created, so it must exist before this constructor's body
        // runs.
        m_iconNewTweenAni.AddListener(OnFinishedIconNewAnimaiton);
    }
}
