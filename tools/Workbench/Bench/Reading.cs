/*
 * Judges a measured number against a limit through one of three factories, which fix both the
 * comparison and the wording of the target, and prints it as one aligned line with its remark
 * indented below.
 */
namespace Quorvane.Workbench;

/// <summary>A measured figure beside its target.</summary>
/// <param name="Remark">How it was measured, or what lies behind it.</param>
internal sealed record Reading(string Name, double Value, string Unit, string Target, bool IsMet, string Remark)
{
    /// <summary>
    /// The verdict uses the unrounded value: 2.204 misses a limit of 2.2, though both print as 2.2.
    /// </summary>
    public static Reading AtMost(double limit, string unit, string name, double value, string remark = "") =>
        new(name, value, unit, $"at most {Show(limit)}", value <= limit, remark);

    public static Reading Under(double limit, string unit, string name, double value, string remark = "") =>
        new(name, value, unit, $"under {Show(limit)}", value < limit, remark);

    public static Reading AtLeast(double limit, string unit, string name, double value, string remark = "") =>
        new(name, value, unit, $"at least {Show(limit)}", value >= limit, remark);

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISS"),-5}{Name,-52}{Show(Value),8} {Unit,-7}{Target}"
        + string.Concat(Remark.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => $"\n       {line}"));

    /// <summary>
    /// Two decimals at most below 100, whole numbers with group separators from there on.
    /// </summary>
    private static string Show(double number) => number.ToString(number < 100 ? "0.##" : "N0");
}
