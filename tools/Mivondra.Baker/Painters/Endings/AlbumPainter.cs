/*
 * Registers the pictures of the album: page, binding, opening animation, shooting star, and the
 * mounts and cards of its entries. Page and Binding are separate layers of screen size that meet
 * at PageTop and PageBottom, so those two constants must serve both. Mounts are painted in the
 * gold colours, given their pips, and then passed through Grade.Dress. Cards are one source
 * picture with its red ramp exchanged.
 */
namespace Mivondra.Baker;

/// <summary>The album: its page and binding, the mounts of its entries, and the light in which it opens.</summary>
internal sealed class AlbumPainter : IPainter
{
    private const int Width = Screen.Width;
    private const int Height = Screen.Height;
    private const int PageTop = 30;
    private const int PageBottom = 230;
    private const int AppearFrames = 8;
    private const int StarFrames = 10;
    private const int MountFrames = 12;

    public void Paint(Gallery gallery)
    {
        gallery.Add("CollectionPopup/Page", () =>
            new Canvas(Width, Height).Stamp(Paper(Width, PageBottom - PageTop), 0, PageTop));
        gallery.Add("CollectionPopup/Binding", Binding);
        gallery.Add("CollectionPopup/AppearBackground", AppearBackground);
        gallery.AddFrames("CollectionPopup/Appear", AppearFrames, Appear);
        gallery.AddFrames("CollectionPopup/ShootingStar", StarFrames, ShootingStar);
        foreach (Grade grade in Grade.All)
        {
            gallery.AddFrames($"CollectionPopup/EndingBox{grade.Number}", MountFrames, frame =>
                grade.Dress(Mount(gallery, grade, frame)));
            gallery.Add($"CollectionPopup/BoxEndingDisable{grade.Number}", () => grade.Dress(EmptyMount(gallery, grade)));
        }

        gallery.Add("CollectionPopup/BoxEventCard", () => gallery.Get("album.card").Recolored(Ramp.Red, Ramp.Violet));
        foreach ((int index, Ramp ramp) in Glints.Counters.Index())
        {
            // The numbers start at 01 and follow the order of Glints.Counters, so reordering that
            // list changes which name gets which colour.
            gallery.Add($"CollectionPopup/BoxEventCard{index + 1:00}", () => gallery.Get("album.card").Recolored(Ramp.Red, ramp));
        }
    }

    private static Canvas Paper(int width, int height)
    {
        Noise fibre = new(60);
        // Halving x makes two neighbouring columns share a sample, so a fibre is at least two
        // pixels long.
        return Canvas.From(width, height, (x, y) => fibre.At(x / 2, y) < 0.012 ? '7' : '8');
    }

    private static Canvas Binding()
    {
        const int CoverBottom = 266;
        Rgba shadow = Palette.ColorOf('u').Alpha(18);
        Brush stitches = ((Brush)'m').Where((x, _) => x % 4 is 1 or 2);
        // Larger bars go down first and smaller ones over them, leaving dark edges. Below the page
        // the '0' bar fills rows 233 to 266 and the 'a' bar rows 234 to 265, so one dark row stays
        // on either side. The ribbon comes last because it hangs across both the page's edge and
        // the cover.
        return new Canvas(Width, Height)
            .Rect(0, PageTop - 6, Width, 6, '0').Rect(0, PageTop - 5, Width, 4, 'a').Rect(0, PageTop - 5, Width, 1, 'b')
            .Rect(0, PageTop - 3, Width, 1, stitches).Rect(0, PageTop, Width, 1, shadow)
            .Rect(0, PageBottom + 3, Width, CoverBottom - PageBottom - 2, '0')
            .Rect(0, PageBottom + 4, Width, CoverBottom - PageBottom - 4, 'a')
            .Rect(0, CoverBottom - 1, Width, 1, 'u').Rect(0, CoverBottom - 4, Width, 1, stitches)
            .Bands(0, PageBottom, Width, 3, "676", blend: 0)
            .Polygon([(67, PageBottom), (76, PageBottom), (76, 256), (72, 252), (71, 252), (67, 256)], 'k')
            .Polygon([(68, PageBottom + 1), (75, PageBottom + 1), (75, 253), (72, 250), (71, 250), (68, 253)], 'm')
            .Rect(68, PageBottom + 1, 1, 23, 'n').Rect(68, PageBottom + 1, 8, 2, 'l');
    }

    /// <summary>
    /// The cast to int makes the dither rise in steps of 25. At distance 1.0 the sum is 0.2 * 12 =
    /// 2.4, cut to 2, which gives 50; nearer than about 0.88 it gives nothing.
    /// </summary>
    private static Canvas AppearBackground() => Paper(Width, Height).Shape(
        (x, y) => Brush.Dithers(x, y, 25 * (int)((double.Hypot((x - 71.5) / 80, (y - 148) / 150.0) - 0.8) * 12)), '7');

    /// <summary>A widening round of paper, from the album's button on the title screen.</summary>
    private static Canvas Appear(int frame)
    {
        // Each frame uncovers the same paper as AppearBackground, so the picture does not jump
        // when that one takes over.
        Canvas paper = AppearBackground();
        // The power makes the round start slowly: the radius is about 10 at frame 0, 96 at frame 3
        // and 290 at frame 7.
        double radius = 290 * Math.Pow((frame + 1.0) / AppearFrames, 1.6);
        // The arms are tried in order on the signed distance from the rim: paper, a rim two pixels
        // wide, a faint glow four pixels wide, then nothing.
        return Canvas.From(Width, Height, (x, y) => (double.Hypot(x - 21.5, y - 251.5) - radius) switch
        {
            < -2 => paper[x, y],
            < 0 => 'n',
            < 4 => Palette.ColorOf('o').Alpha(40),
            _ => Rgba.Clear,
        });
    }

    private static Canvas ShootingStar(int frame)
    {
        var sky = new Canvas(Width, 24);
        int x = 122 - 7 * frame, y = 2 * frame;
        // The first and last frames stay empty, so the star is gone at both ends of the play. The
        // long tail reaches back 14 pixels and up 4, which is just where the star was two frames
        // before.
        return frame is 0 or StarFrames - 1 ? sky : sky.Line(x + 14, y - 4, x, y, '3').Line(x + 7, y - 2, x, y, '5')
            .Line(x - 1, y, x + 1, y, 'o').Line(x, y - 1, x, y + 1, 'o').Dot(x, y, '9');
    }

    /// <summary>A frame with a hole for the picture. Its pips light up in turn.</summary>
    private static Canvas Mount(Gallery gallery, Grade grade, int frame)
    {
        Canvas mount = new Canvas(32, 38).Rect(0, 0, 32, 38, 'k', round: 1).Rect(1, 1, 30, 36, 'l').Rect(1, 1, 29, 35, 'n')
            .Rect(2, 2, 28, 34, 'k').Rect(3, 3, 26, 26, '.');
        // A pip is lit for two frames. Three stars use frames 0 to 5, and in the remaining six
        // none is lit, which makes a pause before the loop.
        return Pips(mount, gallery, grade, y: 32, index => index == frame / 2 ? '9' : 'n');
    }

    /// <summary>Photo corners that hold nothing yet, in the metal of the ending that belongs there.</summary>
    private static Canvas EmptyMount(Gallery gallery, Grade grade)
    {
        // The colours '6' and '7' are not among those Dress replaces, so the ground, the dashes
        // and the pips look alike in every grade. The grade can show only in the stamped pieces.
        Canvas mount = new Canvas(32, 38).Rect(1, 1, 30, 36, '7')
            .Border(1, 1, 30, 36, ((Brush)'6').Where((x, y) => (x + y) % 3 != 0))
            .StampCentered(gallery.Get("album.question"), 0, -3)
            .StampCorners(gallery.Get("album.corner"), 0, 0, 32, 38);
        return Pips(mount, gallery, grade, y: 30, _ => '6');
    }

    private static Canvas Pips(Canvas mount, Gallery gallery, Grade grade, int y, Func<int, char> colorOf)
    {
        Canvas pip = gallery.Get(grade.Stars > 0 ? "album.star" : "album.gem");
        int count = Math.Max(grade.Stars, 1);
        for (int index = 0; index < count; index++)
        {
            // StampCentered counts from the middle of the mount, so the row is turned into an
            // offset. Three pips stand at -6, 0 and 6, two at -3 and 3, and one at 0.
            mount.StampCentered(pip, 6 * index - 3 * (count - 1), y - mount.Height / 2, colorOf(index));
        }

        return mount;
    }
}
