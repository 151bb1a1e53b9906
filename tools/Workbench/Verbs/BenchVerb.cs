/*
 * Runs the chosen trials one after another, prints each reading as it comes and turns the number
 * of missed targets into the exit code. Create takes the option's allowed values from the keys of
 * Trials, so a new entry there can be chosen with no other change.
 */
using System.CommandLine;

namespace Quorvane.Workbench;

/// <summary>Measures the fully unlocked, busy café and holds each figure against its target.</summary>
internal static class BenchVerb
{
    private static readonly Dictionary<string, Func<IEnumerable<Reading>>> Trials = new()
    {
        ["launch"] = LaunchTrial.Run,
        ["headless"] = HeadlessTrial.Run,
        ["allocation"] = AllocationTrial.Run,
        ["triangles"] = TriangleTrial.Run,
        ["frames"] = FrameTrial.Run,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Runs just one of the trials." };
        // Other names are refused at parsing, so Run never gets one that matches no trial.
        only.AcceptOnlyFromAmong([.. Trials.Keys]);

        var command = new Command("bench", "Measures the busy café's speed and memory against their targets.") { only };
        command.SetAction(result => Run(result.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        Console.WriteLine(BusyCafe.Description);
        var misses = 0;
        var chosen = Trials.Where(trial => only is null || trial.Key == only);
        // SelectMany is lazy: a trial starts only after the readings of the one before it are
        // printed.
        foreach (var reading in chosen.SelectMany(trial => trial.Value()))
        {
            Console.WriteLine(reading);
            misses += reading.IsMet ? 0 : 1;
        }

        Console.WriteLine(misses == 0 ? "Every target is met." : $"Targets missed: {misses}.");
        return misses == 0 ? 0 : 1;
    }
}
