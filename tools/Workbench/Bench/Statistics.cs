namespace Quorvane.Workbench;

internal static class Statistics
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The smallest value that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * percent / 100.0) - 1];
    }

    /// <summary>Each value against the median of those within so many places of it, itself among them.</summary>
    public static List<double> AgainstNeighbours(this IReadOnlyList<double> values, int reach)
    {
        var ratios = new List<double>(values.Count);
        for (var at = 0; at < values.Count; at++)
        {
            var first = Math.Max(0, at - reach);
            var around = values.Skip(first).Take(Math.Min(values.Count, at + reach + 1) - first);
            ratios.Add(values[at] / around.Median());
        }

        return ratios;
    }
}
