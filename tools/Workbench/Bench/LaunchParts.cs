using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvane.Workbench;

/// <summary>
/// What the game's log says each part of its launch took, in milliseconds and in megabytes gained, from the start of
/// its own code until a milestone. What the runtime took before that is found from the time the bench saw.
/// </summary>
internal sealed partial record LaunchParts(
    IReadOnlyDictionary<string, (double Milliseconds, double Megabytes)> Parts,
    double TotalMilliseconds,
    double TotalMegabytes,
    double RuntimeMegabytes)
{
    public const string RuntimeStart = "runtime start";

    public static readonly LaunchParts None = new(new Dictionary<string, (double, double)>(), 0, 0, 0);

    /// <summary>Reads the game's line for the milestone, or gives null if it is another line.</summary>
    public static LaunchParts? Parse(string? line, string milestone)
    {
        if (line is null || WholeLine().Match(line) is not { Success: true } whole)
            return null;
        if (whole.Groups["milestone"].Value != milestone)
            return null;

        var parts = OnePart().Matches(whole.Groups["parts"].Value)
            .ToDictionary(part => part.Groups["name"].Value, part => (Number(part, "ms"), Number(part, "mb")));
        return new LaunchParts(parts, Number(whole, "ms"), Number(whole, "mb"), Number(whole, "runtime"));

        static double Number(Match match, string group) =>
            double.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Each part's time, the runtime's start being what the bench saw beyond the parts' sum.</summary>
    public Dictionary<string, double> Milliseconds(double seenSeconds) => new(
        Parts.Select(part => KeyValuePair.Create(part.Key, part.Value.Milliseconds))
            .Append(KeyValuePair.Create(RuntimeStart, seenSeconds * 1000 - TotalMilliseconds)));

    /// <summary>Each part's memory, and what the process came to hold beyond the launch under the given name.</summary>
    public Dictionary<string, double> Megabytes(double peakMegabytes, string beyond) => new(
        Parts.Select(part => KeyValuePair.Create(part.Key, part.Value.Megabytes))
            .Append(KeyValuePair.Create(RuntimeStart, RuntimeMegabytes))
            .Append(KeyValuePair.Create(beyond, peakMegabytes - RuntimeMegabytes - TotalMegabytes)));

    [GeneratedRegex(
        @"Launch to (?<milestone>[^:]+): (?<parts>.*); (?<ms>\d+) ms and (?<mb>-?[\d.]+) MB "
        + @"after the runtime's start with (?<runtime>[\d.]+) MB$")]
    private static partial Regex WholeLine();

    [GeneratedRegex(@"(?<name>[a-z][a-z ,]*?) (?<ms>\d+) ms (?<mb>-?[\d.]+) MB")]
    private static partial Regex OnePart();
}
