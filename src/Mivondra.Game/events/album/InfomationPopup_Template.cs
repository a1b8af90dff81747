/*
 * Lays out the record sheet: a row for lives, one for each entry of s_grades and one for the
 * total, with the buttons below. MakeRow builds the rows alike and returns their label and number
 * for Show and OnFirstShown to fill. The rows are made before Build, which places their nodes.
 */
namespace Mivondra.Game;

public sealed partial class InfomationPopup
{
    private const float ROW_PITCH = 120;

    private static readonly eEndingGradeType[] s_grades =
        [eEndingGradeType.Gold, eEndingGradeType.Silver, eEndingGradeType.Bronze, eEndingGradeType.Hidden];

    private static readonly Vec2 s_buttonSize = (290, 100);

    public InfomationPopup()
    {
        m_lifeCountRow = MakeRow("CollectionPopup/GlyphLives", y: 370);
        // Grades stand at y 245, 125, 5 and -115, centred on the well at 65. A fifth would land at
        // -235, on top of the total at -245. The icon's number is the enum value, not the index.
        m_gradeRowArr =
            [.. s_grades.Select((grade, index) =>
                (grade, MakeRow($"EndingPopup/Icon{(int)grade:00}", y: 245 - index * ROW_PITCH)))];
        m_scoreRow = MakeRow("EndingPopup/GlyphRanking", y: -245);

        Build(
            Dim(),
            Body(Kit.Paper(size: (690, 980),
                Kit.Ribbon(at: (0, 490), width: 420, out m_title),
                m_lifeCountRow.Node,
                Kit.Sliced("Common/WellPaper", Kit.WellBorder, at: (0, 65), size: (610, 500)),
                Kit.Group(Vec2.Zero, m_gradeRowArr.Select(entry => entry.Row.Node)),
                m_scoreRow.Node,
                Kit.Button(at: (-155, -380), out m_btnRanking, out m_btnRankingLabel, eButtonStyle.Blue, s_buttonSize),
                Kit.Button(at: (155, -380), out m_btnAchievement, out m_btnAchievementLabel, eButtonStyle.Blue, s_buttonSize),
                Kit.CloseButton(at: (305, 480), out m_btnClose, out m_btnCloseAni)).At(0, 20)));
    }

    private static Row MakeRow(string glyph, float y)
    {
        // The label spans x -190 to 100.
        var text = Kit.Body(at: (-45, 0), size: (290, 100), fontSize: 30).AlignedLeft();
        var number = Kit.Digits(DIGITS, 7, at: (265, 0), eAnchorType.Right);
        return new Row(Kit.Group(at: (0, y), Kit.Picture(glyph, at: (-250, 0)), text, number), text, number);
    }
}
