/*
 * Lays out the two summaries above the description, with cancel on the left and apply on the
 * right. The constructor fills the readonly labels and buttons, so they exist before Init or
 * OnFirstShown writes to them.
 */
namespace Mivondra.Game;

public sealed partial class LoadDataPopup
{
    public LoadDataPopup() => Build(
        Dim(),
        Body(Kit.Paper(size: (660, 1040),
            Summary("Common/IconApp", y: 340, out m_currentText),
            Summary("Popup/CloudRecord", y: 65, out m_serverText),
            m_desc = Kit.Body(at: (0, -210), size: (560, 250)),
            Kit.Button(at: (-140, -420), out m_btnCancel, out m_btnCancelLabel, eButtonStyle.Night),
            Kit.Button(at: (140, -420), out m_btnApply, out m_btnApplyLabel))));

    /// <summary>
    /// The text is 380 wide around x 85, so it runs from -105 to 275 and ends inside the well's
    /// edge at 285.
    /// </summary>
    private static Image Summary(string picture, float y, out Label text) =>
        Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, y), size: (570, 260)).Containing(
            Kit.Picture(picture, at: (-195, 0)),
            text = Kit.Light(at: (85, 0), size: (380, 230)).AlignedLeft());
}
