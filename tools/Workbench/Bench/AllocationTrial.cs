namespace Quorvane.Workbench;

/// <summary>What the game thread allocates to run a frame and draw it.</summary>
internal static class AllocationTrial
{
    private const float WarmUpSeconds = 2;
    private const float Seconds = 60;

    /// <summary>Something that started in every frame would otherwise pass for a game that never allocates.</summary>
    private const double LeastQuietShare = 0.5;

    public static IEnumerable<Reading> Run()
    {
        using var studio = new Studio();
        using var cafe = new BusyCafe();
        var frames = new List<FrameCost>();
        var levels = App.Display.QualityProfiles.Count;
        for (var level = 0; level < levels; level++)
        {
            App.Display.QualityLevel = level;
            cafe.Measure(WarmUpSeconds, studio);
            frames.AddRange(cafe.Measure(Seconds / levels, studio));
        }

        var quiet = frames.Where(frame => frame.IsQuiet).ToList();
        var inQuiet = Reading.AtMost(
            0,
            "bytes",
            "allocation where nothing starts or ends",
            quiet.Sum(frame => frame.Bytes),
            $"the sum over {quiet.Count} of {frames.Count} drawn frames (half are required): those in which no\n"
            + "routine, tween, component, agent's state or agent's walk started or ended, and no zone was entered");
        yield return inQuiet with { IsMet = inQuiet.IsMet && quiet.Count >= frames.Count * LeastQuietShare };
        yield return Reading.Under(
            1000,
            "bytes",
            "allocation a frame, on average",
            frames.Average(frame => frame.Bytes));
    }
}
