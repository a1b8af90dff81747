/*
 * Hands a sole argument equal to BareWindow.Argument to BareWindow before any parsing, and
 * otherwise runs the chosen subcommand and returns its result as the exit code.
 */
using System.CommandLine;

namespace Mivondra.Playtest;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is [BareWindow.Argument])
        {
            BareWindow.RunAlone();
        }

        return new RootCommand("Plays Mivondra without a player.")
        {
            SoakCommand.Create(),
            GalleryCommand.Create(),
            BenchCommand.Create(),
            WindowCommand.Create(),
            DamageCommand.Create(),
        }.Parse(args).Invoke();
    }
}
