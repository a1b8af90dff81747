namespace Mivondra.Game;

/// <summary>The game's name, one animated picture a letter. The reveal and the title stand it in the same place.</summary>
public static class TitleLettering
{
    /// <summary>Each picture has six pixels of room round its letter, and the letters stand one pixel apart.</summary>
    private const float OVERLAP = 11 * Kit.PixelSize;

    public static Node Build(string sequence, out ZQSpriteAnimation[] letters)
    {
        letters = [.. Enumerable.Range(1, MivondraGame.Title.Length).Select(letter => Kit.Flipbook($"{sequence}{letter:00}"))];
        float pen = 0;
        foreach (var letter in letters)
        {
            pen += letter.Node.Pivoted(0, 0.5f).At(pen, 0).Size.X - OVERLAP;
        }

        float left = -Kit.PixelSize * MathF.Round((pen + OVERLAP) / 2 / Kit.PixelSize);
        return Kit.Group(at: (left, 0), letters.Select(letter => letter.Node));
    }
}
