namespace Mivondra.Baker;

/// <summary>The effects of the exam and the roulette: unveiling, dust, confetti, lightning and the alarm.</summary>
internal sealed class MiniGamePainter : IPainter
{
    private const int PictureWidth = 108;
    private const int PictureHeight = 76;
    private const int UnveilFrames = 7;
    private const int DustFrames = 24;

    /// <summary>The glare in each frame of the lightning, in per cent. It ends dark, as the last frame stays.</summary>
    private static readonly int[] s_lightning = [30, 10, 22, 12, 5, 0];

    /// <summary>A scrap of paper turning over. 'c' is its face, 'b' its back and 'd' its lit edge.</summary>
    private static readonly string[][] s_scrap =
    [
        ["....", "dddc", "cccc", "...."],
        ["dc..", "ccc.", ".ccb", "..bb"],
        [".cb.", ".cb.", ".cb.", ".bb."],
        ["...d", "..dc", ".cb.", "bb.."],
    ];

    public void Paint(Gallery gallery)
    {
        gallery.AddFrames("ExamPopup/AppearEffect", UnveilFrames, Unveil);
        gallery.AddFrames("ExamPopup/FrontEffect", DustFrames, Dust);
        gallery.AddFrames("ExamPopup/FailEffect", s_lightning.Length, Lightning);
        gallery.Add("ExamPopup/BackgroundRed", Alarm);
        foreach ((int index, string colours) in new[] { "cde", "mno", "rst", "hij", "CDE" }.Index())
        {
            string name = $"ExamPopup/Confetti{index + 1:00}";
            gallery.AddFrames(name, s_scrap.Length, frame => Canvas.FromRows(s_scrap[frame]).Recolored("bcd", colours));
        }
    }

    /// <summary>The blank card breaks into diamonds, from its upper left corner on.</summary>
    private static Canvas Unveil(int frame) => Canvas.From(PictureWidth, PictureHeight, (x, y) =>
    {
        const int Cell = 12;
        double fromCellCentre = Glints.FromCellMiddle(x, y, Cell);
        double reach = Cell + (x / Cell + y / Cell) * 0.8 - frame * 4;
        return fromCellCentre > reach ? Rgba.Clear : fromCellCentre > reach - 1 ? 'n' : '8';
    });

    /// <summary>Motes that rise through the light, each fading in and out once a loop.</summary>
    private static Canvas Dust(int frame)
    {
        const int Motes = 12;
        Canvas dust = new(PictureWidth, PictureHeight);
        Noise place = new(11);
        for (int mote = 0; mote < Motes; mote++)
        {
            int age = (frame + mote * DustFrames / Motes) % DustFrames;
            int glow = Math.Min(3, Math.Min(age, DustFrames - age) / 3);
            int x = place.Between(2, PictureWidth - 4, mote) + age / 8;
            dust.Dot(x, place.Between(10, PictureHeight, mote, 1) - age / 3, Palette.ColorOf('o').Alpha(20 * glow));
        }

        return dust;
    }

    private static Canvas Lightning(int frame)
    {
        int brightness = s_lightning[frame];
        Canvas bolts = new(Screen.CoarseWidth, Screen.CoarseHeight);
        if (frame is 0 or 2 or 3)
        {
            bolts.Path([(26, 0), (19, 4), (22, 6), (8, 11), (11, 13), (2, 22), (5, 28), (1, 40), (5, 47), (2, 60)], '9')
                .Path([(22, 6), (30, 9), (28, 12)], 'j')
                .Path([(52, 0), (58, 5), (55, 7), (68, 14), (66, 22), (70, 30), (67, 42), (71, 52)], '9')
                .Outline(Palette.ColorOf('i').Alpha(60));
        }

        return new Canvas(Screen.CoarseWidth, Screen.CoarseHeight)
            .Fill(Palette.ColorOf('j').Alpha(brightness))
            .Stamp(bolts.Faded(frame == 3 ? 40 : 100), 0, 0);
    }

    /// <summary>Red that creeps in from the edges of the stage.</summary>
    private static Canvas Alarm() => Canvas.From(Screen.CoarseWidth, Screen.CoarseHeight, (x, y) =>
    {
        double across = Math.Abs(x + 0.5 - Screen.CoarseWidth / 2) / (Screen.CoarseWidth / 2);
        double down = Math.Abs(y + 0.5 - Screen.CoarseHeight / 2) / (Screen.CoarseHeight / 2);
        double edge = Math.Cbrt(Math.Pow(across, 3) + Math.Pow(down, 3));
        return Palette.ColorOf('b').Alpha(edge > 1 ? 60 : edge > 0.85 ? 45 : edge > 0.7 ? 30 : 15);
    });
}
