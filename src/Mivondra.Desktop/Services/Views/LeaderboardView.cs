/*
 * Ranks the given score among a fixed table of neighbours and lists the result in the scrolling
 * sheet it inherits. The constructor merges, sorts and numbers the entries; RowOf draws each one
 * and highlights the player's.
 */
namespace Mivondra.Desktop;

/// <summary>The player's best score among those of some neighbours, who are made up and never get any better.</summary>
internal sealed class LeaderboardView : ListSheet
{
    private const string Player = "You";

    /// <summary>
    /// Each name is also part of a picture name and a text key, as in Services/FaceCat and
    /// Leaderboard_Cat, so renaming one means renaming those too.
    /// </summary>
    private static readonly (string Name, long Score)[] s_neighbours =
        [("Gran", 3000), ("Watchmaker", 1500), ("Cat", 900), ("Baker", 450), ("Postwoman", 200), ("Dog", 70), ("Baby", 1)];

    public LeaderboardView(long score, Action onClosed)
        : base(onClosed)
    {
        // The sort is stable, so a tie goes to the player.
        var ranking = s_neighbours.Prepend((Name: Player, Score: score)).OrderByDescending(entry => entry.Score);
        // Places follow the position in the list, so equal scores don't share one: with 900 the
        // player is third and Cat fourth.
        BuildList(
            "InfomationPopup_Ranking",
            LocalizeManager.Instance.Get("Leaderboard_Caption"),
            [.. ranking.Select((entry, index) => RowOf(index + 1, entry.Name, entry.Score))]);
    }

    private static Image RowOf(int place, string name, long score)
    {
        // The player is recognised by name, so no neighbour may be called the same.
        bool own = name == Player;
        return Row(
            lit: own,
            Showing(Figure(place), Kit.Body(at: (-240, 0), size: (50, 50)).InBold()).Tinted(own ? Palette.Accent : Palette.Brass),
            Kit.Picture($"Services/Face{name}", at: (-170, 0)),
            Saying($"Leaderboard_{name}", Kit.Body(at: (10, 0), size: (240, 90)).AlignedLeft())
                .Tinted(own ? Palette.Ink : Palette.Mist),
            Showing(Figure(score), Kit.Body(at: (195, 0), size: (130, 50)).InBold().AlignedRight())
                .Tinted(own ? Palette.Accent : Palette.Ivory));
    }

    private static string Figure(long number) => LocalizeManager.Instance.Number(number);
}
