namespace Quorvane.Workbench;

/// <summary>What a whole frame costs at each quality level, and how evenly frames follow each other.</summary>
internal static class FrameTrial
{
    private const float WarmUpSeconds = 3;
    private const float UnbrokenSeconds = 20;
    private const int Scenes = 40;
    private const float SecondsBetweenScenes = 1.5f;
    private const int TurnsInAScene = 5;

    /// <summary>
    /// A frame is held against the median of the frames drawn within a second of play of it, so that a load that
    /// comes or goes on the machine during the run slows the frame and the median alike, while a stutter stands out.
    /// </summary>
    private const int Neighbours = 60;

    /// <summary>The quality that the game starts at, and that most players keep, is held to the evenest pace.</summary>
    private const string MostPlayed = "Medium";

    public static IEnumerable<Reading> Run()
    {
        using var studio = new Studio();
        using var still = new StillLife(studio);
        using var cafe = new BusyCafe();
        foreach (var (level, quality) in App.Display.QualityProfiles.Index())
        {
            App.Display.QualityLevel = level;
            cafe.Measure(WarmUpSeconds, studio);
            yield return AgainstStillLife(quality.Name, cafe, studio, still);
            yield return Evenness(quality.Name, cafe.Measure(UnbrokenSeconds, studio));
        }
    }

    /// <summary>The two take turns, so that whatever else the machine does slows both alike.</summary>
    private static Reading AgainstStillLife(string quality, BusyCafe cafe, Studio studio, StillLife still)
    {
        List<FrameCost> frames = [], floors = [];
        for (var scene = 0; scene < Scenes; scene++)
        {
            cafe.Bot.Play(SecondsBetweenScenes);
            still.Capture();
            studio.Draw();
            for (var turn = 0; turn < TurnsInAScene; turn++)
            {
                floors.Add(still.Draw());
                frames.AddRange(cafe.Measure(HeadlessHost.SixtyHertz / 2, studio));
            }
        }

        var (frame, floor) = (frames.Average(cost => cost.Milliseconds), floors.Average(cost => cost.Milliseconds));
        return Reading.AtMost(
            1.3,
            "times",
            $"a whole frame at {quality} against one static mesh",
            frame / floor,
            $"{frame:F1} ms for {Triangles(frames):N0} triangles, {floor:F1} ms for {Triangles(floors):N0}");

        static double Triangles(List<FrameCost> costs) =>
            costs.Average(cost => (cost.Drawn.Shadows + cost.Drawn.World + cost.Drawn.Canvas).Triangles);
    }

    private static Reading Evenness(string quality, List<FrameCost> frames)
    {
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        var (slow, median) = (times.Percentile(99), times.Median());
        return Reading.AtMost(
            quality == MostPlayed ? 1.5 : 2,
            "times",
            $"99th-percentile frame at {quality} against the median",
            times.AgainstNeighbours(Neighbours).Percentile(99),
            $"each of {times.Count} frames in a row against the median of those within {Neighbours} frames of it\n"
            + $"over the whole run {slow:F1} ms and {median:F1} ms, {slow / median:F2} times; "
            + $"the slowest took {times.Max():F1} ms");
    }
}
