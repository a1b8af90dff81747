/*
 * Registers two pictures for each hobby variant, career and wish: a plain icon and a reinforced
 * one. Paint goes through the three name lists and hands Add a function that fetches the drawing,
 * recoloured for a hobby's second variant. Add outlines that drawing and centres it on a 16-pixel
 * canvas, and for the reinforced picture also changes its shades and stamps a twinkle in the upper
 * right.
 */
namespace Mivondra.Baker;

/// <summary>Publishes each "icon." part of board/icons.px, outlined and placed for a block's face, plain and reinforced.</summary>
internal sealed class BlockIconPainter : IPainter
{
    private const string Prefix = "icon.";
    private const int Size = 16;

    private static readonly string[] s_hobbies = ["Study", "Exercise", "Music", "Art", "Game", "Cooking"];

    private static readonly string[] s_careers =
    [
        "SeniorOfficial", "LargeCompanyWorker", "BaseballPlayer", "FootballPlayer", "SingerSongWriter", "Idol",
        "WebtoonArtist", "LargeCompanyArtDesigner", "ProfessionalGamer", "LargeCompanyGameDeveloper", "HotelChef",
        "SmallRestaurantOwner", "JuniorOfficial", "SmallCompanyContractWorker", "BaseballClassInstructor",
        "SoccerClassInstructor", "MusicAcademyInstructor", "AgencyTrainer", "CartoonAssistant", "ArtAcademyInstructor",
        "GameStreamer", "SmallCompanyGameDeveloper", "SmallRestaurantChef", "SmallRestaurantManager",
    ];

    private static readonly string[] s_wishes = ["Love", "Friend", "Pet", "Youtube", "SNS"];

    public void Paint(Gallery gallery)
    {
        foreach (string hobby in s_hobbies)
        {
            // A hobby's blue accents stand out on the red block; on the blue one they turn red.
            Add(gallery, $"{hobby}01", () => gallery.Get(Prefix + hobby), lift: 1);
            Add(gallery, $"{hobby}02", () => gallery.Get(Prefix + hobby).Recolored(Ramp.Blue, Ramp.Red), lift: 1);
        }

        foreach (string career in s_careers)
        {
            Add(gallery, career, () => gallery.Get(Prefix + career), lift: 1);
        }

        foreach (string wish in s_wishes)
        {
            Add(gallery, wish, () => gallery.Get(Prefix + wish), lift: 0);
        }
    }

    private static void Add(Gallery gallery, string name, Func<Canvas> drawing, int lift)
    {
        // An odd height moves the icon down by one and lift moves it up. With a lift of 1, an icon
        // 11 high gets an offset of 1 - 1 = 0 and one 12 high gets -1. The height is that of the
        // bare drawing, before its outline.
        Canvas Placed(Canvas icon) => new Canvas(Size, Size).StampCentered(icon.Outlined('0'), 0, icon.Height % 2 - lift);
        gallery.Add($"UIGame/Icon{name}", () => Placed(drawing()));
        // Shades are swapped by position, 4 for l up to 8 for o. The twinkle is stamped last, at x
        // = 11, so it keeps its own colours and lies over the icon.
        gallery.Add($"UIGame/Icon{name}Reinforced", () =>
            Placed(drawing().Recolored("45678", "lnmno")).Stamp(gallery.Get("block.twinkle"), Size - 5, 0));
    }
}
