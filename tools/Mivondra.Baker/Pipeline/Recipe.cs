namespace Mivondra.Baker;

/// <summary>How to make one baked file.</summary>
/// <param name="Output">Its path under Content/, with forward slashes.</param>
/// <param name="Sources">
/// Every file that the result depends on, the code included (<see cref="SourceTree.Code"/>): it is remade only when one of them
/// changes. A cheap recipe lists none, and is made on every bake.
/// </param>
/// <param name="Make">Called on any thread.</param>
internal sealed record Recipe(string Output, IReadOnlyList<string> Sources, Func<byte[]> Make);
