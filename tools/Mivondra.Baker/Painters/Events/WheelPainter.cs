namespace Mivondra.Baker;

/// <summary>The wheel of wishes: its pieces in three colours, and the brass case in which it turns.</summary>
internal sealed class WheelPainter : IPainter
{
    private const int Pieces = 20;
    private const int Radius = 44;
    private const int CaseRadius = 50;
    private const int Bulbs = 20;

    public void Paint(Gallery gallery)
    {
        // The two shades that neighbouring pieces take in turn, and the darker one of the band around the hub.
        (string Name, string Shades)[] colours = [("Red", "bca"), ("Yellow", "nom"), ("Green", "rsq")];
        foreach ((string name, string shades) in colours)
        {
            foreach (int piece in Enumerable.Range(1, Pieces))
            {
                gallery.Add($"ExamPopup/RoulettePopupPiece{name}{piece:00}", () => Piece(piece, shades));
            }
        }

        gallery.Add("ExamPopup/RouletteCase", Case);
    }

    /// <summary>A pixel belongs to the sector that holds its centre. The game's landing test goes by the same rule.</summary>
    private static Canvas Piece(int piece, string shades) => Polar.Paint(2 * Radius, at =>
        1 + (int)(at.Turn * Pieces) != piece || at.Radius > Radius ? Rgba.Clear : shades[at.Radius < 14 ? 2 : piece % 2]);

    private static Canvas Case()
    {
        Canvas brass = Polar.Paint(2 * CaseRadius, at =>
        {
            int light = (int)Math.Round(at.Light * Math.Sqrt(2) * 0.8);
            return at.Radius switch
            {
                > CaseRadius => Rgba.Clear,
                > CaseRadius - 1 or (> 42 and <= 43) or (> 11 and <= 12) => 'k',
                > CaseRadius - 2 or (> 9.5 and <= 11) => Ramp.Gold[2 + light],
                > 44 => 'u',
                > 43 => Ramp.Gold[2 - light],
                > 12 => Rgba.Clear,
                _ => '8',
            };
        });

        for (int bulb = 0; bulb < Bulbs; bulb++)
        {
            (double sin, double cos) = Math.SinCos(Math.Tau * (bulb + 0.5) / Bulbs);
            int x = (int)Math.Round(CaseRadius - 1 + 46 * sin), y = (int)Math.Round(CaseRadius - 1 - 46 * cos);
            brass.Rect(x, y, 2, 2, bulb % 2 == 0 ? 'n' : 'o').Dot(x, y, '9');
        }

        return brass;
    }
}
