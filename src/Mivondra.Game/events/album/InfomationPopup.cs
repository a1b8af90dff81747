/*
 * Fills the record sheet in two parts: OnFirstShown sets the wording and attaches the click
 * handlers, which must happen once only, and Show writes the current figures from game into the
 * same rows. The close button answers only while m_btnConfirmEnable is set, which happens when its
 * own animation finishes.
 */
namespace Mivondra.Game;

/// <summary>The player's record sheet: lives, endings by grade and the total score, fresh at every show.</summary>
public sealed partial class InfomationPopup : MenuPopupBase
{
    private const eNumberImageType DIGITS = eNumberImageType.NumberBlackBig;

    internal readonly Button m_btnClose;
    internal readonly Button m_btnRanking;
    internal readonly Button m_btnAchievement;

    private readonly Label m_title;
    private readonly Row m_lifeCountRow;
    /// <summary>
    /// Each row travels with its grade, so wording and figures are looked up by grade and not by
    /// position.
    /// </summary>
    internal readonly (eEndingGradeType Grade, Row Row)[] m_gradeRowArr;
    private readonly Row m_scoreRow;
    private readonly ZQVaskArrAnimation m_btnCloseAni;
    private readonly Label m_btnRankingLabel;
    private readonly Label m_btnAchievementLabel;
    private bool m_btnConfirmEnable;

    public override void Show()
    {
        base.Show();
        m_lifeCountRow.Number.Init(DIGITS, game.m_lifeCount);
        foreach (var (grade, row) in m_gradeRowArr)
        {
            row.Number.Init(DIGITS, game.GetEndingScoreCount(grade));
        }

        m_scoreRow.Number.Init(DIGITS, game.GetTotalEndingScore());
        // Locks the close button again at every show; the callback set next is what unlocks it.
        m_btnConfirmEnable = false;
        m_btnCloseAni.m_onFinishedCallback = OnFinishedAppearBtnConfirm;
    }

    protected override void OnFirstShown()
    {
        m_title.Text = texts.Get("InfomationPopup");
        m_lifeCountRow.Text.Text = texts.Get("InfomationPopup_LifeCount");
        foreach (var (grade, row) in m_gradeRowArr)
        {
            // Built from the inside out: the points text goes into the row text beside the grade's
            // name. The key holds the enum member's name, as in InfomationPopup_GoldGrade, so
            // renaming a member breaks the lookup.
            string points = texts.Format("InfomationPopup_ScoreCanBeEarned", game.GetEndingScore_Multiply(grade));
            row.Text.Text = texts.Format("InfomationPopup_GradeRow", texts.Get($"InfomationPopup_{grade}Grade"), points);
        }

        // Comes after the loop because a common size can be found only once every grade has its
        // text.
        Label.ShrinkAlike([.. m_gradeRowArr.Select(pair => pair.Row.Text)]);

        m_scoreRow.Text.Text = texts.Get("InfomationPopup_TotalScore");
        m_btnRankingLabel.Text = texts.Get("InfomationPopup_Ranking");
        m_btnAchievementLabel.Text = texts.Get("InfomationPopup_Achievement");
        m_btnClose.Clicked += OnClickClose;
        Wire(m_btnRanking, OnClickRanking);
        Wire(m_btnAchievement, OnClickAchievement);
    }

    private static void OnClickRanking() => Prompts.ShowRanking();

    private static void OnClickAchievement()
    {
        Prompts.BeginWait(texts.Get("Loading_Connect"));
        // The waiting notice goes up before the call and comes down through the callback.
        PluginManager.Instance.ShowAchievement(Prompts.EndWait);
    }

    private void OnFinishedAppearBtnConfirm() => m_btnConfirmEnable = true;

    private void OnClickClose()
    {
        if (m_btnConfirmEnable)
        {
            // Cleared first, so a second click while the popup closes does nothing.
            m_btnConfirmEnable = false;
            sound.PlayEffect_Button();
            Close();
        }
    }

    internal sealed record Row(Node Node, Label Text, ZQNumberImageAnimation Number);
}
