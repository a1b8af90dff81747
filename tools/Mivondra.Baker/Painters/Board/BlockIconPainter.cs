namespace Mivondra.Baker;

/// <summary>Publishes the drawings of board/icons.px, outlined and placed for a block's face, plain and reinforced.</summary>
internal sealed class BlockIconPainter : IPainter
{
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

    /// <summary>The square's and the shield's faces lie above the block's middle, the star's below it.</summary>
    private static readonly Setting s_onCareerBlock = new(OffsetY: -1, Outline: '0'), s_onStar = new(OffsetY: 1, Outline: 'k');

    public void Paint(Gallery gallery)
    {
        Canvas Drawing(string name) => gallery.Get($"icon.{name}");

        foreach (string hobby in s_hobbies)
        {
            // A hobby's blue accents stand out on the red block; on the blue one they turn red.
            Add(gallery, $"{hobby}01", s_onCareerBlock, () => Drawing(hobby));
            Add(gallery, $"{hobby}02", s_onCareerBlock, () => Drawing(hobby).Recolored(Ramp.Blue, Ramp.Red));
        }

        Array.ForEach(s_careers, career => Add(gallery, career, s_onCareerBlock, () => Drawing(career)));
        Array.ForEach(s_wishes, wish => Add(gallery, wish, s_onStar, () => Drawing(wish)));
    }

    private static void Add(Gallery gallery, string name, Setting setting, Func<Canvas> drawing)
    {
        Canvas Placed(Canvas icon) =>
            new Canvas(Size, Size).StampCentered(icon.Outlined(setting.Outline), 0, setting.OffsetY + icon.Height % 2);

        gallery.Add($"UIGame/Icon{name}", () => Placed(drawing()));
        gallery.Add($"UIGame/Icon{name}Reinforced", () =>
            Placed(drawing().Recolored("678", "mno")).Stamp(gallery.Get("block.twinkle"), Size - 5, 0));
    }

    private readonly record struct Setting(int OffsetY, char Outline);
}
