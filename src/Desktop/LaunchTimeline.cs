using System.Buffers.Text;
using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Desktop;

/// <summary>
/// What each part of the launch took on the main thread, in time and in resident memory, from the start of the program
/// until the game scene is first shown. It goes to the log, so that a launch that got slower says why.
/// </summary>
internal static class LaunchTimeline
{
    private static readonly List<(string Part, long Ticks, long Bytes)> Parts = [];
    private static long lastTicks;
    private static long lastBytes;
    private static long startBytes;
    private static bool isOpen;

    /// <summary>Starts the timeline; what the runtime took to get here is in the memory held now.</summary>
    public static void Begin()
    {
        (lastTicks, lastBytes) = (Stopwatch.GetTimestamp(), ResidentBytes());
        (startBytes, isOpen) = (lastBytes, true);
    }

    /// <summary>Charges the time and memory since the last part to this one; nothing once the launch is over.</summary>
    public static void Finished(string part)
    {
        if (isOpen)
            Charge(part);
    }

    /// <summary>
    /// Describes the parts so far in one line, or gives null once the timeline is closed. The last milestone closes it.
    /// </summary>
    public static string? Reached(string milestone, bool isLast = false)
    {
        if (!isOpen)
            return null;

        isOpen = !isLast;
        var parts = Parts.Select(part => Show($"{part.Part} {Milliseconds(part.Ticks)} ms {part.Bytes / 1e6:F1} MB"));
        var (ticks, bytes) = (Parts.Sum(part => part.Ticks), Parts.Sum(part => part.Bytes));
        var total = Show($"{Milliseconds(ticks)} ms and {bytes / 1e6:F1} MB");
        var runtime = Show($"{startBytes / 1e6:F1} MB");
        return $"Launch to {milestone}: {string.Join(", ", parts)}; {total} after the runtime's start with {runtime}";
    }

    /// <summary>Kept apart, as the search's closure is allocated on every call of the method that holds it.</summary>
    private static void Charge(string part)
    {
        var (ticks, bytes) = (Stopwatch.GetTimestamp(), ResidentBytes());
        var index = Parts.FindIndex(one => one.Part == part);
        var (spentTicks, spentBytes) = index < 0 ? (0, 0) : (Parts[index].Ticks, Parts[index].Bytes);
        var entry = (part, spentTicks + ticks - lastTicks, spentBytes + bytes - lastBytes);
        if (index < 0)
            Parts.Add(entry);
        else
            Parts[index] = entry;
        (lastTicks, lastBytes) = (ticks, bytes);
    }

    private static long Milliseconds(long ticks) => ticks * 1000 / Stopwatch.Frequency;

    private static string Show(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// What the process holds in memory now; Linux tells it without a costly look at the process. The figures are read
    /// as bytes: the first file that the program reads as text, before its window opens, took 10 to 16 ms.
    /// </summary>
    private static long ResidentBytes()
    {
        if (!OperatingSystem.IsLinux())
            return Environment.WorkingSet;

        Span<byte> figures = stackalloc byte[256];
        using (var file = File.OpenHandle("/proc/self/statm"))
            figures = figures[..RandomAccess.Read(file, figures, fileOffset: 0)];

        // The second figure is the resident size in pages.
        var resident = figures[(figures.IndexOf((byte)' ') + 1)..];
        _ = Utf8Parser.TryParse(resident, out long pages, out _);
        return pages * Environment.SystemPageSize;
    }
}
