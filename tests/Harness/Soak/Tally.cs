namespace Quorvane.Harness;

/// <summary>What happened in a soak, and how often: it shows that the rough play has reached what it aims at.</summary>
public sealed class Tally
{
    private readonly SortedDictionary<string, long> counts = new(StringComparer.OrdinalIgnoreCase);

    public long this[string what] => counts.GetValueOrDefault(what);

    public IEnumerable<string> Lines => counts.Select(entry => $"{entry.Value,12:N0}  {entry.Key}");

    public void Add(string what, long count = 1) => counts[what] = this[what] + count;

    public void KeepHighest(string what, long value) => counts[what] = Math.Max(this[what], value);
}
