/*
 * Finds sprites, sounds, typefaces and text under a content folder and turns them into engine
 * objects. Each load method adds its extension to a resource path and goes through one shared
 * read, which turns a missing file or a file fault into null. Sprites, clips and typefaces are
 * then kept in concurrent dictionaries, so later requests get the same object; text is read anew
 * each time. Typefaces are built on two cached sprites and a glyph table, and throw where the
 * others answer null.
 */
using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Mivondra.Engine;

/// <summary>The baked files under one folder, by resource path. What it hands out never changes, so runs may share it.</summary>
public sealed class ContentLibrary
{
    private const int PngWidthOffset = 16;
    private const int PngHeightOffset = 20;
    private const int PngHeaderLength = 24;
    private const int LargestPicture = 8192;

    /// <summary>
    /// Made on first use. If the folder is missing, Lazy keeps the exception and throws it again at
    /// every later access.
    /// </summary>
    private static readonly Lazy<ContentLibrary> s_shipped = new(() => new(Path.Combine(AppContext.BaseDirectory, "Content")));

    private readonly string _folder;
    /// <summary>
    /// A null is kept too, so a picture that was missing is not looked for again until the sprites
    /// are forgotten.
    /// </summary>
    private readonly ConcurrentDictionary<string, Sprite?> _sprites = new();
    /// <summary>
    /// Nothing clears these, so a failed clip stays null for the library's lifetime. A WAV file is
    /// tried only when the Opus file gives no clip.
    /// </summary>
    private readonly ConcurrentDictionary<string, AudioClip?> _clips = new();
    private readonly ConcurrentDictionary<string, Typeface> _typefaces = new();

    public ContentLibrary(string folder) =>
        _folder = Directory.Exists(folder) ? folder : throw new ContentException($"The content folder {folder} is missing.");

    /// <summary>The content beside the executable.</summary>
    public static ContentLibrary Shipped => s_shipped.Value;

    public Sprite? LoadSprite(string path) => _sprites.GetOrAdd(path, static (key, self) => self.ReadSprite(key), this);

    /// <summary>Lets go of the sprites that nothing else refers to. Those that were handed out stay valid.</summary>
    public void ForgetSprites() => _sprites.Clear();

    /// <summary>None when the clip is missing or damaged.</summary>
    public AudioClip? LoadClip(string path) => _clips.GetOrAdd(path, static (key, self) => self.ReadClip(key), this);

    public string? LoadText(string path) => Read(path + ".xml", File.ReadAllText);

    internal Typeface LoadTypeface(string face) => _typefaces.GetOrAdd(face, static (key, self) => self.ReadTypeface(key), this);

    /// <summary>
    /// Reads just the first 24 bytes to learn the size; decoding the pixels is left to the callback
    /// given to the sprite, which opens the file again by its path.
    /// </summary>
    private static Sprite ReadPngHeader(string file)
    {
        Span<byte> header = stackalloc byte[PngHeaderLength];
        using var handle = File.OpenHandle(file);
        RandomAccess.Read(handle, header, 0);
        int width = BinaryPrimitives.ReadInt32BigEndian(header[PngWidthOffset..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(header[PngHeightOffset..]);
        // The signature's letters start at its second byte, hence the slice from 1. The size check
        // also turns away negative numbers, which a damaged header can give.
        if (!header[1..].StartsWith("PNG"u8) || width is < 1 or > LargestPicture || height is < 1 or > LargestPicture)
        {
            throw new ContentException($"The picture {file} is damaged.");
        }

        return new Sprite(Path.GetFileNameWithoutExtension(file), width, height, () => Bitmap.LoadPng(file));
    }

    /// <summary>
    /// The clip reads from this stream as it plays, so it stays open after loading; the sharing
    /// flags let others write or delete the file meanwhile. A buffer size of 0 turns off the
    /// stream's own buffering.
    /// </summary>
    private static FileStream OpenClip(string file) =>
        new(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

    private Sprite? ReadSprite(string path) => Read(path + ".png", ReadPngHeader);

    /// <summary>The baked clips are compressed, but any of them may be replaced by a WAV file.</summary>
    private AudioClip? ReadClip(string path) =>
        Read(path + ".opus", file => AudioClip.FromOpus(Path.GetFileName(path), OpenClip(file)))
        ?? Read(path + ".wav", file => AudioClip.FromWav(Path.GetFileName(path), OpenClip(file)));

    /// <summary>
    /// All three parts must load, or this throws. GetOrAdd stores nothing when its factory throws,
    /// so the next request tries again, though a sheet that failed is still remembered as null.
    /// </summary>
    private Typeface ReadTypeface(string face) =>
        (LoadSprite($"Fonts/{face}"), LoadSprite($"Fonts/{face}_Outline"), Read($"Fonts/{face}.glyphs", File.ReadAllText))
            is ({ } sheet, { } outlineSheet, { } table)
            ? new Typeface(sheet, outlineSheet, table)
            : throw new ContentException($"The typeface {face} is missing from {Path.Combine(_folder, "Fonts")}.");

    private T? Read<T>(string name, Func<string, T?> read)
        where T : class
    {
        string file = Path.Combine(_folder, name);
        try
        {
            // A missing file is an ordinary answer and is not logged; only a fault while reading
            // is.
            return File.Exists(file) ? read(file) : null;
        }
        catch (Exception error) when (error.IsFileFault)
        {
            Log.Error($"{file} could not be read: {error.Message}");
            return null;
        }
    }
}
