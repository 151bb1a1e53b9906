namespace Quorvane.Workbench;

/// <summary>How much faster than real time the game runs when nothing is drawn.</summary>
internal static class HeadlessTrial
{
    private const float Seconds = 1200;

    public static IEnumerable<Reading> Run()
    {
        using var cafe = new BusyCafe();
        var spent = cafe.Measure(Seconds).Sum(frame => frame.Milliseconds) / 1000;
        yield return Reading.AtLeast(
            200, "times", "headless play against real time", Seconds / spent, $"{Seconds} s of play in {spent:F2} s");
    }
}
