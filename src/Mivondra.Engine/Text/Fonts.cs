namespace Mivondra.Engine;

/// <summary>Finds each character in the Latin face, else in the preferred one, else in any other.</summary>
public sealed class Fonts
{
    private const string BoldFace = "LatinBold";

    private static readonly string[] s_faces = ["Latin", "Japanese", "ChineseSimplified", "ChineseTraditional"];

    private readonly ContentLibrary _content;

    internal Fonts(ContentLibrary content) => _content = content;

    /// <summary>The faces in the order in which they are searched. A new array each time the order changes.</summary>
    internal string[] Order { get; private set; } = s_faces;

    /// <summary>Words that a line does not break inside. A new array each time they change.</summary>
    internal string[] Words { get; private set; } = [];

    /// <summary>
    /// Keeps these words on one line wherever the text may break between any two characters: a label shrinks first, and
    /// counts as not fitting when even its smallest size has to cut one.
    /// </summary>
    public void KeepWhole(IEnumerable<string> words) => Words = [.. words.Where(word => word.Length > 1).Distinct()];

    /// <summary>Chooses whose forms the shared Han characters take. A name that is no face restores the plain order.</summary>
    public void Prefer(string face) => Order = [.. s_faces.OrderByDescending(name => name == s_faces[0] || name == face)];

    /// <summary>Only Latin letters come in bold; every other character has one weight.</summary>
    public Glyph? Find(char character, bool bold = false)
    {
        if (bold && _content.LoadTypeface(BoldFace).Find(character) is { } boldGlyph)
        {
            return boldGlyph;
        }

        foreach (string face in Order)
        {
            if (_content.LoadTypeface(face).Find(character) is { } glyph)
            {
                return glyph;
            }
        }

        return null;
    }
}
