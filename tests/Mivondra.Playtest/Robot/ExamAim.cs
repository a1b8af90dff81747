namespace Mivondra.Playtest;

/// <summary>Judges the exam's line by eye, for a <see cref="MiniGameAim.Press"/> in the coming step.</summary>
internal static class ExamAim
{
    public static bool WouldHit(ExamPopup exam) => exam.m_checkEnableBtn && Distance(exam) <= ExamPopup.HIT_WINDOW;

    public static bool WouldMiss(ExamPopup exam) => exam.m_checkEnableBtn && !WouldHit(exam);

    /// <summary>How far the line is, along its way, from the nearest slot that it may fill.</summary>
    public static float Distance(ExamPopup exam) => exam.OpenTargets
        .Select(target => target.Position - exam.CurrentLine.Position)
        .Min(gap => MathF.Abs(exam.m_lineDirectionType == ExamPopup.eLineDirectionType.Vertical ? gap.X : gap.Y));

    /// <summary>Hits every slot, and returns when the outcome is shown.</summary>
    public static void Win(GameDriver game, ExamPopup exam)
    {
        while (!exam.m_checkEnableBtnClose)
        {
            MiniGameAim.PressWhen(game, exam, () => WouldHit(exam));
            game.WaitUntil(() => exam.m_checkEnableBtn || exam.m_checkEnableBtnClose);
        }
    }

    /// <summary>Misses the next slot, and returns when the outcome is shown.</summary>
    public static void Lose(GameDriver game, ExamPopup exam)
    {
        MiniGameAim.PressWhen(game, exam, () => WouldMiss(exam));
        game.WaitUntil(() => exam.m_checkEnableBtnClose);
    }
}
