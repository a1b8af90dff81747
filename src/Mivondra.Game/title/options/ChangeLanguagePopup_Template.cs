/*
 * Builds the language popup: a scrolling list with one button per supported language, and a cancel
 * and an apply button below it. Row also files each button in m_btnLanguageList under its
 * language, so the list is complete once the constructor has run.
 */
namespace Mivondra.Game;

public sealed partial class ChangeLanguagePopup
{
    public ChangeLanguagePopup()
    {
        var languages = LocalizeManager.Languages;
        m_content.Content.Sized(500, languages.Count * ROW_PITCH).Containing(languages.Select(Row)).Moving(out m_contentTweenAni);
        Build(
            Dim(),
            Body(Kit.Paper(size: (640, 820),
                m_text = Kit.Heading(at: (0, 320), size: (540, 80)),
                Kit.Sliced("Common/WellPaper", Kit.WellBorder, at: (0, 20), size: (550, 510)).Containing(
                    m_content.Node.At(-10, 0),
                    new ScrollBar(m_content, at: (250, 0))),
                Kit.Button(at: (-140, -310), out m_btnCancel, out m_btnCancelLabel, eButtonStyle.Night),
                Kit.Button(at: (140, -310), out m_btnApply, out m_btnApplyLabel))));
    }

    private Node Row(eLanguageType language, int index)
    {
        // Rows hang from the top edge, each centred in its pitch: index 0 sits half a pitch down,
        // index 1 one and a half.
        var row = Kit.Button(at: (0, -(index + 0.5f) * ROW_PITCH), out var button, out var label, size: (480, 115))
            .Anchored(0.5f, 1);
        label.Size -= (0, 10);
        m_btnLanguageList.Add(language, (button, label));
        return row;
    }
}
