/*
 * Holds a pixel's colour and blends it over another, and compares by all four bytes, so two
 * colours with alpha 0 are both clear yet equal only if their other bytes match.
 */
namespace Mivondra.Baker;

/// <summary>A colour with straight alpha. A palette letter converts to one, and '.' to <see cref="Clear"/>.</summary>
internal readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba Clear => default;

    public bool IsClear => A == 0;

    public Rgba Opaque => this with { A = 255 };

    public Rgba Grey
    {
        get
        {
            byte luma = (byte)((299 * R + 587 * G + 114 * B) / 1000);
            return new Rgba(luma, luma, luma, A);
        }
    }

    public static implicit operator Rgba(char letter) => Palette.ColorOf(letter);

    public static Rgba FromHex(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 255);

    /// <summary>This colour at a percentage of its opacity.</summary>
    public Rgba Alpha(int percent)
    {
        int alpha = (A * Math.Clamp(percent, 0, 100) + 50) / 100;
        // Returning Clear itself makes a pixel that has faded out equal to other cleared ones,
        // whatever its colour was.
        return alpha == 0 ? Clear : this with { A = (byte)alpha };
    }

    public Rgba Over(Rgba under)
    {
        if (IsClear)
        {
            return under;
        }

        if (A == 255 || under.IsClear)
        {
            return this;
        }

        // The weights are scaled by 255 to stay in whole numbers. White at alpha 128 over opaque
        // black has top 32640, bottom 32385 and total 65025, which gives 128 in each colour
        // channel and alpha 255.
        int top = A * 255, bottom = under.A * (255 - A), total = top + bottom;
        byte Mix(byte upper, byte lower) => (byte)((upper * top + lower * bottom + total / 2) / total);
        return new Rgba(Mix(R, under.R), Mix(G, under.G), Mix(B, under.B), (byte)((total + 127) / 255));
    }
}
