/*
 * Assembles the command line and gives its subcommands a shared --root option. Running wraps a
 * command's work: it settles the source tree, collects faults, prints them to standard error and
 * returns exit code 1 if there were any.
 */
using System.CommandLine;

namespace Mivondra.Baker;

internal static class Program
{
    private static readonly Option<string> s_root = new("--root")
    {
        Description = "The checkout that holds content/ (default: the one this was built in)",
        Recursive = true,
    };

    private static int Main(string[] args) => new RootCommand("Turns content/ into the files that Mivondra loads.")
    {
        s_root, BakeCommand.Create(), SheetCommand.Create(),
    }.Parse(args).Invoke();

    /// <summary>Makes the work the command's action, which tells every fault and fails if there was one.</summary>
    public static Command Running(this Command command, Action<ParseResult, SourceTree, Faults> work)
    {
        command.SetAction(given =>
        {
            var faults = new Faults();
            string? root = given.GetValue(s_root);
            // Locate is called inside Catch, so a missing checkout is reported like any other
            // fault: DirectoryNotFoundException is an IOException.
            faults.Catch(() => work(given, root is null ? SourceTree.Locate() : new SourceTree(Path.GetFullPath(root)), faults));
            foreach (string message in faults.Messages)
            {
                Console.Error.WriteLine(message);
            }

            return faults.Messages.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
