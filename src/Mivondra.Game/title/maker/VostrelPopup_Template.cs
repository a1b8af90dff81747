/*
 * Lays out three wide rows, two lines of tiles and a close button. Row and Tile pass their labels
 * through Saying, which records the text keys that OnFirstShown looks up later.
 */
namespace Mivondra.Game;

public sealed partial class VostrelPopup
{
    public VostrelPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (680, 1160),
            Kit.Ribbon(at: (0, 570), width: 620, out m_title),
            Row("Yarrowen", y: 425, out m_btnYarrowen),
            Row("Pruvel", y: 250, out m_btnPruvel),
            Row("Next", y: 75, out m_btnVostrel),
            Tile("Community", at: (-200, -115), width: 190, out m_btnFaceBook),
            Tile("News", at: (0, -115), width: 190, out m_btnTwitter),
            Tile("Photos", at: (200, -115), width: 190, out m_btnInstagram),
            Tile("Blog", at: (-150, -290), width: 290, out m_btnBlog),
            Tile("Mail", at: (150, -290), width: 290, out m_btnMail),
            Kit.Button(at: (0, -470), out m_btnClose, out _, out m_btnCloseLabel))));

    /// <summary>
    /// The name picks both the picture and the texts: "Pruvel" gives Maker/IconPruvel,
    /// VostrelPopup_Pruvel and VostrelPopup_Pruvel_Desc. Renaming a row therefore needs matching
    /// assets and keys. Rows are 160 high and stand 175 apart, which leaves a gap of 15.
    /// </summary>
    private Image Row(string name, float y, out Button button) =>
        Kit.Sliced("Common/ButtonNight", Kit.ButtonBorder, at: (0, y), size: (590, 160)).Containing(
            Kit.Picture($"Maker/Icon{name}", at: (-215, 5)),
            Saying($"VostrelPopup_{name}", Kit.Outlined(at: (65, 40), size: (400, 50)).Tinted(Palette.Gold).AlignedLeft()),
            Saying($"VostrelPopup_{name}_Desc", Kit.Light(at: (65, -20), size: (400, 70), Kit.SmallPrint).AlignedLeft()))
            .Clickable(out button).FadingAsOne(out _);

    private Image Tile(string name, Vec2 at, float width, out Button button)
    {
        var tile = Kit.TileButton($"Maker/Glyph{name}", at, (width, 160), out button, out var label, eButtonStyle.Blue);
        Saying($"VostrelPopup_{name}", label);
        return tile;
    }

    /// <summary>
    /// Returns the label it was given, so that it can be recorded in the middle of a layout
    /// expression.
    /// </summary>
    private Label Saying(string key, Label label)
    {
        m_linkLabelList.Add((label, key));
        return label;
    }
}
