using System.CommandLine;
using System.Text.Json;

namespace Mivondra.Playtest;

/// <summary>
/// Does to the player's files what crashes and bad disks do, and checks that the game loses nothing it could have kept.
/// </summary>
internal static class DamageCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "Kills of the executable while it saves.", HelpName = "N" };
        var files = new Option<int>("--files")
        {
            Description = "Starts on damaged records, settings and cloud files.",
            HelpName = "N",
        };
        var command = new Command("damage", "Kills the game while it saves, starts it on damaged files and without the system's legacy ciphers.") { kills, files };
        command.SetAction(result =>
        {
            var outcomes = KillTrial.Run(result.GetValue(kills))
                .Append(CipherTrial.Run())
                .Concat(Enumerable.Range(0, result.GetValue(files)).AsParallel().Select(DamageTrial.Run));
            Console.WriteLine(JsonSerializer.Serialize(outcomes.Order().CountBy(outcome => outcome).ToDictionary()));
        });
        return command;
    }
}
