namespace Mivondra.Baker;

/// <summary>A clip to bake: its path under the content folder, the files it is made from, and how to make it.</summary>
internal sealed record SoundClip(string OutputPath, IReadOnlyList<string> Sources, Func<byte[]> Render);
