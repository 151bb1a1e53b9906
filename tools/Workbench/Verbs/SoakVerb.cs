/*
 * Plays each seed for the wanted game time and counts those that end in a SoakFault. Run passes
 * one Tally to each seed's SoakRun, so the lines at the end cover them together, and a single
 * fault makes the exit code 1. The defaults are seeds 1 to 8 for 60 minutes each, eight hours of
 * game time.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Quorvane.Workbench;

/// <summary>Plays the game roughly for hours with no window, and fails if it does not hold.</summary>
internal static class SoakVerb
{
    private const int Seeds = 8;

    public static Command Create()
    {
        var seed = new Option<int[]>("--seed")
        {
            Description = "Plays only these seeds.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [.. Enumerable.Range(1, Seeds)],
        };
        var minutes = new Option<double>("--minutes")
        {
            Description = "The game time of each seed.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("soak", "Plays roughly for hours and checks the café throughout.") { seed, minutes };
        command.SetAction(result => Run(result.GetRequiredValue(seed), result.GetValue(minutes)));
        return command;
    }

    private static int Run(int[] seeds, double minutes)
    {
        var (tally, watch) = (new Tally(), Stopwatch.StartNew());
        // A seed that fails doesn't keep the ones after it from being played.
        var faults = seeds.Count(seed => !Holds(seed, minutes, tally));
        Console.WriteLine();
        foreach (var line in tally.Lines)
            Console.WriteLine(line);

        Console.WriteLine();
        Console.WriteLine(
            $"{seeds.Length - faults} of {seeds.Length} seeds held, in {watch.Elapsed.TotalSeconds:0} s.");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>
    /// Only a SoakFault counts as a seed that did not hold; another exception ends the whole
    /// command.
    /// </summary>
    private static bool Holds(int seed, double minutes, Tally tally)
    {
        var run = new SoakRun(seed, tally);
        try
        {
            // Play takes seconds, so 60 minutes go in as 3600, and Played is divided by 60 to come
            // back to minutes.
            run.Play(TimeSpan.FromMinutes(minutes).TotalSeconds);
            Console.WriteLine($"Seed {seed} held for {run.Played / 60:0} game minutes and {run.Launches} launches, "
                + $"from {run.PadsAtStart} pads to {run.PadsBought}.");
            return true;
        }
        catch (SoakFault fault)
        {
            Console.Error.WriteLine(fault.Message);
            Console.Error.WriteLine($"    To play it again: soak --seed {seed} --minutes {minutes}");
            return false;
        }
    }
}
