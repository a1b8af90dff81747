/*
 * Turns a list of achievement ids and unlock times into rows for the scrolling sheet it inherits.
 * The constructor counts and sorts the entries, and RowOf picks each row's medal, name and note
 * from the ending the id maps to and from whether it is unlocked.
 */
namespace Mivondra.Desktop;

/// <summary>Every achievement: first the unlocked ones, the latest on top, then those still to come.</summary>
internal sealed class AchievementsView : ListSheet
{
    public AchievementsView(IReadOnlyList<(string Id, DateTime? UnlockedAt)> achievements, Action onClosed)
        : base(onClosed)
    {
        int unlocked = achievements.Count(achievement => achievement.UnlockedAt is not null);
        // A missing time sorts below every date, so locked entries come last, in the order they
        // were given.
        BuildList(
            "InfomationPopup_Achievement",
            LocalizeManager.Instance.Format("Achievements_Progress", unlocked, achievements.Count),
            [.. achievements.OrderByDescending(entry => entry.UnlockedAt).Select(entry => RowOf(entry.Id, entry.UnlockedAt))]);
    }

    private static Image RowOf(string id, DateTime? unlockedAt)
    {
        var texts = LocalizeManager.Instance;
        var ending = PluginManager.GetBlockType(id);
        // No grade means the id maps to no ending; such a row gets the purchase texts and the
        // Thanks medal.
        eEndingGradeType? grade = ending.IsEnding() ? GameManager.Instance.GetEndingGrade(ending) : null;
        bool unlocked = unlockedAt is not null;
        // A hidden ending keeps its name secret only while locked.
        string name = grade switch
        {
            null => texts.Get("Achievements_Purchase"),
            eEndingGradeType.Hidden when !unlocked => texts.Get("Achievements_Secret"),
            _ => GameManager.Instance.GetBlockTypeStr(ending),
        };
        string note = unlockedAt is { } day
            ? texts.Date(day)
            : texts.Get(grade is null ? "Achievements_Purchase_Hint" : "Achievements_Locked");
        // A locked entry without a grade, for example, shows Services/MedalThanksLocked.
        return Row(
            lit: unlocked,
            Kit.Picture($"Services/Medal{grade?.ToString() ?? "Thanks"}{(unlocked ? "" : "Locked")}", at: (-225, 0)),
            Showing(name, Kit.Body(at: (45, 17), size: (440, 50)).Tinted(unlocked ? Palette.Ink : Palette.Mist).AlignedLeft()),
            Showing(note, Kit.Body(at: (45, -24), size: (440, 34), Kit.SmallPrint).AlignedLeft())
                .Tinted(unlocked ? Palette.Wood : Palette.Grey));
    }
}
