using System.CommandLine;
using System.Text.Json;

namespace Mivondra.Playtest;

/// <summary>Measures what the game costs. It judges nothing: compare the figures of two builds on one quiet machine.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var executable = new Option<string>("--executable")
        {
            Description = "The build whose start and memory are measured, such as a published one.",
            HelpName = "FILE",
        };
        var command = new Command("bench", "Measures steps, memory and, given an X display, the real window.") { executable };
        command.SetAction(result =>
        {
            // The longest step comes first, while everything is still shown and saved for the first time in this process.
            var figures = StepBench.Cold().Concat(StepBench.Warm()).Concat(StepBench.Idle());
            if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 })
            {
                figures = figures.Concat(WindowBench.BusyFrame())
                    .Concat(WindowBench.Rest())
                    .Concat(WindowBench.Processes(result.GetValue(executable)));
            }

            Console.WriteLine(
                JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 3))));
        });
        return command;
    }
}
