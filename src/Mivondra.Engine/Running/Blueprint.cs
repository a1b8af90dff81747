namespace Mivondra.Engine;

/// <summary>What a game is made of, as far as the engine has to know.</summary>
/// <param name="Scenes">Builds each scene's node tree, by index. A run starts with the first.</param>
/// <param name="Templates">Builds each template's node tree, by resource path.</param>
public sealed record Blueprint(IReadOnlyList<Func<Node>> Scenes, IReadOnlyDictionary<string, Func<Node>> Templates);
