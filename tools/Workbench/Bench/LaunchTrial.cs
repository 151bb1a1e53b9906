using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>
/// Starts the published game, at Medium from a busy café's save in a temporary data folder, by turns with a bare
/// window made the same way. Each figure is the median of the game's launches, each against the bare window's that
/// followed it, so that the machine's pace at the moment counts for both; beside it are the parts of the launch that
/// cost the most. Other work slows the two unalike, the game's launch running on several threads and the bare
/// window's on one, so the targets are a quiet machine's: a pair that ran beside much of it is taken again, up to as
/// many times as there are pairs, and the figure says so if it could not be helped.
/// </summary>
internal static class LaunchTrial
{
    /// <summary>
    /// The game's own launches vary by a quarter from one to the next, so that the median of 9 pairs could move by a
    /// fifth of a time by chance alone; that of 21 by about half as much.
    /// </summary>
    private const int Launches = 21;
    private const int Stays = 3;
    private const int PartsShown = 5;
    private const double Megabyte = 1e6;
    private const string ClearedFrame = "Showing a cleared frame";
    private const string ShowingScene = "Showing scene: ";

    /// <summary>
    /// Processors that other work may keep busy, on average, beside a launch that counts. On a quiet machine the
    /// display server, drawing the launched window, and this workbench keep part of one busy.
    /// </summary>
    private const double MostBusyElsewhere = 1;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(30);

    public static IEnumerable<Reading> Run()
    {
        // Elsewhere the data folder cannot be moved, and the player's own progress would be at stake.
        if (!OperatingSystem.IsLinux())
            throw new StartupException("The launch is measured on Linux only; choose another trial with --only.");

        var save = BusySave();
        using var published = new Published();
        List<Launch> games = [], bares = [];
        var retaken = 0;
        while (games.Count < Launches)
        {
            var game = Start(published.Game, save, TimeSpan.Zero);
            var floor = Start(published.BareWindow, save, TimeSpan.Zero);
            if (IsDisturbed(game, floor) && retaken < Launches)
            {
                retaken++;
                continue;
            }

            games.Add(game);
            bares.Add(floor);
        }

        var beside = Beside(games, bares, retaken);
        yield return Against(
            2, "the first picture", games, bares, launch => launch.FirstPicture, launch => launch.First, beside);
        yield return Against(
            4, "the game scene's first frame", games, bares, launch => launch.Scene, launch => launch.Whole, beside);

        List<Launch> stayed = [], bare = [];
        for (var launch = 0; launch < Stays; launch++)
        {
            stayed.Add(Start(published.Game, save, Stay));
            bare.Add(Start(published.BareWindow, save, Stay));
        }

        yield return Memory(stayed, bare);
    }

    private static Reading Against(
        double limit,
        string name,
        List<Launch> games,
        List<Launch> bares,
        Func<Launch, double> seconds,
        Func<Launch, LaunchParts> parts,
        string beside)
    {
        var (game, bare) = (games.Select(seconds).Median(), bares.Select(seconds).Median());
        var spent = games.Select(launch => parts(launch).Milliseconds(seconds(launch)));
        return Reading.AtMost(
            limit,
            "times",
            $"{name} against a bare window's",
            Paired(games, bares, seconds, out var spread),
            $"{game * 1000:F0} ms and {bare * 1000:F0} ms from the start, the medians of {games.Count} launches of each"
            + $" by turns\n{spread}\n{beside}\n"
            + $"where the time goes (medians): {Largest(spent, "ms")}");
    }

    private static double BusiestOf(Launch game, Launch bare) => Math.Max(game.BusyElsewhere, bare.BusyElsewhere);

    private static bool IsDisturbed(Launch game, Launch bare) => BusiestOf(game, bare) > MostBusyElsewhere;

    /// <summary>What else the machine did beside the launches that count, and how many were taken again.</summary>
    private static string Beside(List<Launch> games, List<Launch> bares, int retaken)
    {
        var busiest = games.Zip(bares, BusiestOf).ToList();
        var kept = busiest.Count(busy => busy > MostBusyElsewhere);
        var said = $"other work kept {busiest.Median():F1} processors busy beside a pair (median), "
            + $"{busiest.Max():F1} at most; pairs taken again for more than {MostBusyElsewhere}: {retaken}";
        return kept == 0
            ? said
            : said + $"\nthe machine stayed busy: {kept} of the pairs that count ran beside more, so this is no quiet"
                + " machine's figure";
    }

    private static Reading Memory(List<Launch> games, List<Launch> bares)
    {
        var (game, bare) = (games.Select(PeakMegabytes).Median(), bares.Select(PeakMegabytes).Median());
        var held = games.Select(launch => launch.Whole.Megabytes(PeakMegabytes(launch), "playing at Medium"));
        return Reading.AtMost(
            2.2,
            "times",
            "peak memory at Medium against a bare window's",
            Paired(games, bares, PeakMegabytes, out var spread),
            $"{game:F0} MB and {bare:F0} MB resident, the medians of {games.Count} launches of each by turns, each\n"
            + $"held in its window for {Stay.TotalSeconds} s, where the staff alone run the café\n{spread}\n"
            + $"where the bytes go (medians): {Largest(held, "MB")}");

        static double PeakMegabytes(Launch launch) => launch.PeakBytes / Megabyte;
    }

    /// <summary>The median of each game's figure against that of the bare window started after it.</summary>
    private static double Paired(
        List<Launch> games, List<Launch> bares, Func<Launch, double> figure, out string spread)
    {
        var ratios = games.Zip(bares, (game, bare) => figure(game) / figure(bare)).ToList();
        spread = $"each launch against the bare window's after it: {ratios.Min():F2} to {ratios.Max():F2} times, "
            + "the figure their median";
        return ratios.Median();
    }

    /// <summary>The parts that cost the most in the median launch, each part's median taken on its own.</summary>
    private static string Largest(IEnumerable<Dictionary<string, double>> launches, string unit)
    {
        var all = launches.ToList();
        var medians = all.SelectMany(launch => launch.Keys).Distinct()
            .Select(part => (Part: part, Cost: all.Select(launch => launch.GetValueOrDefault(part)).Median()));
        return string.Join(", ", medians.OrderByDescending(part => part.Cost).Take(PartsShown)
            .Select(part => $"{part.Part} {part.Cost:F0} {unit}"));
    }

    private static byte[] BusySave()
    {
        using var cafe = new BusyCafe();
        return PreferenceFormat.Print(cafe.Game.Host.Store.Saved).ToArray();
    }

    /// <summary>Waits for the first picture, and for the game scene if it is the game, then for the stay.</summary>
    private static Launch Start(string program, byte[] save, TimeSpan stay)
    {
        var home = Directory.CreateTempSubdirectory("quorvane-");
        File.WriteAllBytes(Path.Combine(home.CreateSubdirectory("Quorvane").FullName, PreferenceFile.FileName), save);

        using var process = new Process();
        process.StartInfo = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };

        var isGame = Path.GetFileName(program) != "BareWindow";
        var (shown, launched) = (new TaskCompletionSource<double>(), new TaskCompletionSource());
        var (scene, first, whole) = (0.0, LaunchParts.None, LaunchParts.None);
        var (stopwatch, before) = (Stopwatch.StartNew(), ProcessorTimes.Now());
        process.OutputDataReceived += (_, line) =>
        {
            var text = line.Data;
            if (text is null)
                launched.TrySetException(new StartupException($"{program} ended before it showed its scene."));
            else if (text.EndsWith(ClearedFrame) || text.Contains(ShowingScene))
                shown.TrySetResult(stopwatch.Elapsed.TotalSeconds);

            if (text?.EndsWith(ShowingScene + GameScene.Definition.Name) == true)
                scene = stopwatch.Elapsed.TotalSeconds;
            else if (LaunchParts.Parse(text, "the first picture") is { } parts)
                first = parts;
            else if (LaunchParts.Parse(text, "the game scene") is { } all)
                (whole, _) = (all, launched.TrySetResult());

            if (!isGame && text is not null && shown.Task.IsCompleted)
                launched.TrySetResult();
        };

        process.Start();
        try
        {
            process.BeginOutputReadLine();
            launched.Task.WaitAsync(Patience).GetAwaiter().GetResult();
            if (process.WaitForExit(stay))
                throw new StartupException($"{program} ended by itself.");

            var firstPicture = shown.Task.Result;
            var busyElsewhere = ProcessorTimes.Now()
                .BusyElsewhereSince(before, process.TotalProcessorTime, stopwatch.Elapsed);
            return new Launch(
                firstPicture, isGame ? scene : firstPicture, process.PeakWorkingSet64, first, whole, busyElsewhere);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    /// <param name="FirstPicture">Seconds from the start of the process.</param>
    /// <param name="Scene">Seconds until the game scene's first frame, or the bare window's only one.</param>
    /// <param name="BusyElsewhere">Processors that other work kept busy meanwhile, on average.</param>
    private sealed record Launch(
        double FirstPicture, double Scene, long PeakBytes, LaunchParts First, LaunchParts Whole, double BusyElsewhere);
}
