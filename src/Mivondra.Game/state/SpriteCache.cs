namespace Mivondra.Game;

/// <summary>The sprites of one folder under <c>Images</c>. A name that finds nothing is not remembered.</summary>
internal sealed class SpriteCache(string folder)
{
    private const int FRAME_COUNT_MAX = 100;

    private readonly Dictionary<string, Sprite> m_sprites = [];

    public Sprite? Get(string name)
    {
        if (!m_sprites.TryGetValue(name, out var sprite)
            && (sprite = Resources.LoadSprite($"Images/{folder}/{name}")) is not null)
        {
            m_sprites.Add(name, sprite);
        }

        return sprite;
    }

    /// <summary>The sprites <c>name_01</c>, <c>name_02</c> and so on, up to the first gap.</summary>
    public Sprite[] GetFrames(string name)
    {
        List<Sprite> frames = [];
        while (frames.Count < FRAME_COUNT_MAX && Get($"{name}_{frames.Count + 1:00}") is { } frame)
        {
            frames.Add(frame);
        }

        return [.. frames];
    }

    public void Clear() => m_sprites.Clear();
}
