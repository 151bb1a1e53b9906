using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>Starts the game's own executable, at Medium, from a busy café's save in a temporary data folder.</summary>
internal static class LaunchTrial
{
    private const int Launches = 5;
    private const double Megabyte = 1e6;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(45);

    public static IEnumerable<Reading> Run()
    {
        // Elsewhere the data folder cannot be moved, and the player's own progress would be at stake.
        if (!OperatingSystem.IsLinux())
            throw new StartupException("The launch is measured on Linux only; choose another trial with --only.");

        var save = BusySave();
        var seconds = Enumerable.Range(0, Launches).Select(_ => Launch(save, TimeSpan.Zero).Seconds).ToList();
        yield return Reading.AtMost(
            1.5,
            "s",
            "launch to the game scene's first frame",
            seconds.Median(),
            $"the median of {string.Join(", ", seconds.Select(time => $"{time:F2}"))}, each with a new data folder");
        yield return Reading.AtMost(
            300,
            "MB",
            "peak resident memory at Medium",
            Launch(save, Stay).PeakBytes / Megabyte,
            $"over {Stay.TotalSeconds} s in the window, where the staff alone run the café");
    }

    private static byte[] BusySave()
    {
        using var cafe = new BusyCafe();
        return PreferenceFormat.Print(cafe.Game.Host.Store.Saved).ToArray();
    }

    private static (double Seconds, long PeakBytes) Launch(byte[] save, TimeSpan stay)
    {
        var home = Directory.CreateTempSubdirectory("quorvane-");
        File.WriteAllBytes(Path.Combine(home.CreateSubdirectory("Quorvane").FullName, PreferenceFile.FileName), save);

        using var game = new Process();
        game.StartInfo = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Quorvane"))
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        var firstFrame = new TaskCompletionSource<double>();
        var stopwatch = Stopwatch.StartNew();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                firstFrame.TrySetException(new StartupException("The game ended before it showed its scene."));
            else if (line.Data.EndsWith($"Showing scene: {GameScene.Definition.Name}"))
                firstFrame.TrySetResult(stopwatch.Elapsed.TotalSeconds);
        };

        game.Start();
        try
        {
            game.BeginOutputReadLine();
            var seconds = firstFrame.Task.WaitAsync(Patience).GetAwaiter().GetResult();
            if (game.WaitForExit(stay))
                throw new StartupException("The game ended by itself.");
            return (seconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            home.Delete(recursive: true);
        }
    }
}
