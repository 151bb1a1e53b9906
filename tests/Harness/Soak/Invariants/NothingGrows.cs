namespace Quorvane.Harness;

/// <summary>
/// Routines, tweens, handlers and the heap do not pile up. Whenever the café rests they are back where they were at
/// its first rest, and while it works they exceed that only by what a busy café needs.
/// </summary>
public sealed class NothingGrows : Invariant
{
    private const int Kilobyte = 1024;

    private readonly Gauge[] counts;
    private readonly Gauge heap;
    private readonly Deadlines peaks = new(seconds: 20);

    /// <param name="heap">From <see cref="NewHeapGauge"/>. It may outlive restarts, to show their leaks.</param>
    public NothingGrows(CafeView cafe, Gauge heap)
    {
        var runtime = cafe.Game.Host.Runtime;
        var handlers = new HandlerCensus(cafe);
        this.heap = heap;
        counts =
        [
            new("routines", () => runtime.RoutineCount, restSlack: 3, workSlack: 60),
            new("tweens", () => runtime.TweenCount, restSlack: 3, workSlack: 60),

            // Each sorter who has been hired since awaits one arrival.
            new("handlers", handlers.Count, restSlack: cafe.Sorters.Count, workSlack: 60),
        ];
    }

    public IEnumerable<Gauge> Gauges => counts.Append(heap);

    /// <summary>Its slack is for what is made on first use, such as a screen's cards.</summary>
    public static Gauge NewHeapGauge() =>
        new(
            "KB of heap",
            () => (int)(GC.GetTotalMemory(forceFullCollection: true) / Kilobyte),
            restSlack: 2 * Kilobyte);

    public override void Check()
    {
        foreach (var gauge in counts)
        {
            if (peaks.IsOverdue(gauge, gauge.Read() > gauge.First + gauge.WorkSlack))
                throw Grown(gauge);
        }
    }

    /// <summary>For when the player has been at home long enough for everything to land.</summary>
    public void CheckAtRest()
    {
        foreach (var gauge in Gauges)
        {
            if (!gauge.TakeRestReading())
                throw Grown(gauge);
        }
    }

    private SoakFault Grown(Gauge gauge) => Broken($"{gauge.First} {gauge.Name} have become {gauge.Read()}.");
}
