namespace Quorvane.Workbench;

/// <summary>
/// The time that all of the machine's processors together have spent working and in all, in the kernel's ticks, as
/// Linux counts it since it started.
/// </summary>
internal readonly record struct ProcessorTimes(long Busy, long All)
{
    private const string Counts = "/proc/stat";

    /// <summary>The processors that the kernel counts, whether this process may run on them or not.</summary>
    private static readonly int Processors = File.ReadLines(Counts)
        .Count(static line => line.StartsWith("cpu") && line.Length > 3 && char.IsAsciiDigit(line[3]));

    /// <summary>
    /// The first line sums all processors: user, nice, system, idle, waiting on the disk, interrupts, and what a host
    /// took for other machines. Two more count again what is in the first two.
    /// </summary>
    public static ProcessorTimes Now()
    {
        var ticks = File.ReadLines(Counts).First().Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1).Take(8).Select(long.Parse).ToArray();
        var all = ticks.Sum();
        return new ProcessorTimes(all - ticks[3] - ticks[4], all);
    }

    /// <summary>
    /// How many processors, on average since <paramref name="start"/>, were kept busy by anything other than the
    /// process that used <paramref name="own"/> of their time over <paramref name="wall"/>.
    /// </summary>
    public double BusyElsewhereSince(ProcessorTimes start, TimeSpan own, TimeSpan wall)
    {
        var all = All - start.All;
        var busy = all > 0 ? Processors * (double)(Busy - start.Busy) / all : 0;
        return Math.Max(0, busy - own / wall);
    }
}
