/*
 * Makes the files in one folder match a list of recipes. Bake first deletes files that no recipe
 * names, then runs the recipes in parallel and writes only results whose bytes differ. A ledger
 * line holds an output path and one hash over its recipe's sources; if the old ledger has the same
 * line and the file still exists, Make is skipped. The old ledger must be read before it is
 * emptied, and the new one is written only after the whole loop.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Mivondra.Baker;

/// <summary>
/// Makes a folder hold exactly what the recipes give, touching only the files that differ. A ledger beside the folder remembers
/// the sources from which each costly file was made.
/// </summary>
internal sealed class Oven(string folder, Faults faults)
{
    /// <summary>
    /// Without the trim, "out/" would put the ledger at "out/.ledger", inside the folder, where
    /// RemoveAllBut would delete it.
    /// </summary>
    private readonly string _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
    private readonly ConcurrentDictionary<string, string> _sourceHashes = [];

    private string LedgerFile => _folder + ".ledger";

    /// <returns>How many files were written or removed.</returns>
    public int Bake(IReadOnlyList<Recipe> recipes)
    {
        if (!File.Exists(LedgerFile) && SourceTree.Files(_folder).Count > 0)
        {
            throw new IOException($"{_folder} holds files that were not baked; they would be removed.");
        }

        Directory.CreateDirectory(_folder);
        HashSet<string> madeBefore = File.Exists(LedgerFile) ? [.. File.ReadLines(LedgerFile)] : [];

        // Emptied first, so that a bake that is cut short vouches for nothing.
        File.WriteAllText(LedgerFile, "");
        int changes = RemoveAllBut(recipes);
        ConcurrentBag<string> made = [];
        // NoBuffering hands out one recipe at a time, so a slow one does not hold up others
        // waiting in the same batch.
        Parallel.ForEach(Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering), recipe => faults.Catch(() =>
        {
            string? entry = recipe.Sources.Count == 0 ? null : LedgerEntry(recipe);
            bool isFresh = entry is not null && madeBefore.Contains(entry) && File.Exists(FileOf(recipe));
            if (!isFresh && WriteIfDifferent(FileOf(recipe), recipe.Make()))
            {
                Interlocked.Increment(ref changes);
            }

            // Reached only if nothing above threw, so a failed recipe stays out of the ledger and
            // is tried again on the next bake.
            if (entry is not null)
            {
                made.Add(entry);
            }
        }));
        File.WriteAllLines(LedgerFile, made.Order(StringComparer.Ordinal));
        return changes;
    }

    private static bool WriteIfDifferent(string file, byte[] bytes)
    {
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
        {
            return false;
        }

        new FileInfo(file).Directory?.Create();
        File.WriteAllBytes(file, bytes);
        return true;
    }

    private string FileOf(Recipe recipe) => Path.GetFullPath(recipe.Output, _folder);

    private string LedgerEntry(Recipe recipe)
    {
        // Hashes are cached by path because recipes can share sources. Each is 64 hex digits, so
        // joining them is unambiguous, but their order counts: reordering Sources makes a new
        // entry.
        IEnumerable<string> hashes = recipe.Sources.Select(source =>
            _sourceHashes.GetOrAdd(source, file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))));
        return $"{recipe.Output} {Convert.ToHexString(SHA256.HashData(Encoding.ASCII.GetBytes(string.Concat(hashes))))}";
    }

    private int RemoveAllBut(IReadOnlyList<Recipe> recipes)
    {
        string[] stale = [.. SourceTree.Files(_folder).Except(recipes.Select(FileOf), StringComparer.Ordinal)];
        Array.ForEach(stale, File.Delete);
        return stale.Length;
    }
}
