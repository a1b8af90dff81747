using System.CommandLine;

namespace Mivondra.Playtest;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Mivondra without a player.")
        {
            SoakCommand.Create(),
            GalleryCommand.Create(),
            WindowCommand.Create(),
        }.Parse(args).Invoke();
}
