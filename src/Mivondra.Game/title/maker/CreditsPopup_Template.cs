/*
 * Builds the paper, the ribbon, the scrolling area with its bar, and the credits label inside it.
 */
namespace Mivondra.Game;

public sealed partial class CreditsPopup
{
    /// <summary>More than any credits need, so that they never shrink to fit.</summary>
    private const float TEXT_ROOM = 10_000;

    public CreditsPopup()
    {
        Build(
            Dim(),
            Body(Kit.Paper(size: (680, 1060),
                Kit.Ribbon(at: (0, 520), width: 480, out m_title),
                Kit.Sliced("Common/WellPaper", Kit.WellBorder, at: (0, 50), size: (600, 810)).Containing(
                    m_content = new ScrollView(size: (590, 790)),
                    new ScrollBar(m_content, at: (285, 0))),
                m_btnConfirm.Node.At(0, -430))));
        // Anchor and pivot are both at the top middle, so the first line stays at the top when
        // Show changes the content's height.
        m_content.Content.Add(
            m_desc = Kit.Body(at: Vec2.Zero, size: (550, TEXT_ROOM)).Anchored(0.5f, 1).Pivoted(0.5f, 1).Aligned(0.5f, 1));
    }
}
