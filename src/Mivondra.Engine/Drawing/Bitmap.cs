using StbImageWriteSharp;

namespace Mivondra.Engine;

/// <summary>Pixels in memory: rows from the top, four bytes a pixel in the order red, green, blue, alpha.</summary>
public sealed class Bitmap(int width, int height)
{
    public const int BytesPerPixel = 4;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public int Stride => Width * BytesPerPixel;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    public static Bitmap LoadPng(string file) => SdlPng.Load(file);

    /// <summary>A pixel as <c>0xRRGGBB</c>.</summary>
    public int RgbAt(int x, int y)
    {
        var pixel = PixelAt(x, y);
        return pixel[0] << 16 | pixel[1] << 8 | pixel[2];
    }

    public Span<byte> PixelAt(int x, int y) => Pixels.AsSpan(y * Stride + x * BytesPerPixel, BytesPerPixel);

    public void SavePng(string file) => SdlPng.Save(this, file);

    public byte[] EncodeJpeg(int quality = 92)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(Pixels, Width, Height, ColorComponents.RedGreenBlueAlpha, stream, quality);
        return stream.ToArray();
    }
}
