namespace Quorvane.Workbench;

/// <summary>What the game thread allocates to run a frame and draw it.</summary>
internal static class AllocationTrial
{
    private const float WarmUpSeconds = 2;
    private const float Seconds = 60;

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
        yield return Reading.AtMost(
            0,
            "bytes",
            "allocation where nothing starts or ends",
            quiet.Sum(frame => frame.Bytes),
            $"the sum over {quiet.Count} of {frames.Count} drawn frames: those in which no routine, tween, component,\n"
            + "agent's state or agent's walk started or ended, and no zone was entered");

        // However busy the café, some frames start nothing; something that allocates in every frame, even by starting
        // something there, leaves none.
        yield return Reading.AtMost(
            0,
            "bytes",
            "allocation in the frame that allocated least",
            frames.Min(frame => frame.Bytes),
            $"of {frames.Count} drawn frames, {frames.Count(frame => frame.Bytes == 0)} of which allocated nothing");
        yield return Reading.Under(
            1000,
            "bytes",
            "allocation a frame, on average",
            frames.Average(frame => frame.Bytes));
    }
}
