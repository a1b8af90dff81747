namespace Mivondra.Engine;

/// <summary>The current run's resources by path, without extension: <c>Images/Common/Dim</c>. None where there is none.</summary>
public static class Resources
{
    public static Sprite? LoadSprite(string path) => Run.Current.Host.Content.LoadSprite(path);

    public static AudioClip? LoadClip(string path) => Run.Current.Host.Content.LoadClip(path);

    public static string? LoadText(string path) => Run.Current.Host.Content.LoadText(path);

    /// <summary>Builds a fresh node tree, not yet on the stage, from the template registered under a path.</summary>
    public static Node? Instantiate(string path) => Run.Current.Blueprint.Templates.GetValueOrDefault(path)?.Invoke();
}
