/*
 * Lays out the screenshot popup: a dimmed screen and a sheet with the preview, the text, five
 * share buttons and the close button. Each share button also enters itself in m_btnShareList, from
 * which the first showing fills in the texts and connects the clicks.
 */
namespace Mivondra.Game;

public sealed partial class ScreenShotPopup
{
    public ScreenShotPopup() => Build(
        Dim(),
        Kit.Paper(size: (700, 1260),
            Kit.Solid(Color.White, at: (0, 195), size: (395, 780)).Containing(m_rawImage = new RawImage()),
            m_desc = Kit.Body(at: (0, -305), size: (620, 180)),
            ShareButton("Post", x: -250, PluginManager.Instance.SNS_FaceBook),
            ShareButton("Note", x: -125, PluginManager.Instance.SNS_Twitter),
            ShareButton("Story", x: 0, PluginManager.Instance.SNS_Instagram),
            ShareButton("Chat", x: 125, PluginManager.Instance.SNS_WhatsApp),
            ShareButton("More", x: 250, PluginManager.Instance.SNS_Etc),
            Kit.CloseButton(at: (300, 600), out m_btnClose))
            .At(0, 20).Scaling(out m_backgroundGroupTweenAni).GroupFading(out m_backgroundGroupCanvasAni));

    /// <summary>
    /// One name serves both picture and text: "Post" gives the picture GlyphSharePost and the text
    /// key Share_Post.
    /// </summary>
    private Image ShareButton(string name, float x, Action<Bitmap> share)
    {
        var tile = Kit.TileButton(
            $"Popup/GlyphShare{name}", at: (x, -500), size: (120, 160), out var button, out var label, eButtonStyle.Blue);
        label.FontSize = Kit.SmallPrint;
        m_btnShareList.Add((button, label, $"Share_{name}", share));
        return tile;
    }
}
