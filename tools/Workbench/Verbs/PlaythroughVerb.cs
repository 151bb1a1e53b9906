/*
 * Lets a bot play one game at a fixed frame rate and prints a table row for each purchase
 * reported. Playthrough.Of does the playing and calls back; Run only remembers the time of the
 * last purchase and turns the faults into the exit code.
 */
using System.CommandLine;

namespace Quorvane.Workbench;

/// <summary>Lets the bot play the whole game, and judges its pace.</summary>
internal static class PlaythroughVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides all chance.", DefaultValueFactory = _ => 1 };
        var rate = new Option<int>("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
        // At 10 frames a second a frame lasts 0.1 s, the longest allowed. The limit also keeps
        // zero out of the division in Run.
        rate.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 10)
                result.AddError("--fps must be at least 10.");
        });

        var command = new Command("playthrough", "Lets the bot play from an empty save until everything is bought.")
        {
            seed,
            rate,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(rate)));
        return command;
    }

    private static int Run(int seed, int framesPerSecond)
    {
        using var game = new RunningGame(seed: seed);
        game.Host.FrameSeconds = 1f / framesPerSecond;

        Console.WriteLine(" time    gap  price  purchase");
        var previous = TimeSpan.Zero;
        var playthrough = Playthrough.Of(game, purchase =>
        {
            var (offer, time) = purchase;
            Console.WriteLine($"{Pace.Show(time),5}  {Pace.Show(time - previous),5}  {offer.Price,5}  {offer.Name}");
            // The first gap counts from zero: purchases at 40 s and 70 s have gaps of 40 s and 30
            // s.
            previous = time;
        });

        foreach (var fault in playthrough.Faults)
            Console.Error.WriteLine(fault);
        if (playthrough.Faults.Count > 0)
            return 1;

        Console.WriteLine("The pace holds, and no error was logged.");
        return 0;
    }
}
