namespace Quorvane.Harness;

/// <summary>A number that must not grow, and how it has read while the café rested.</summary>
/// <param name="restSlack">By how much a reading at rest may exceed the first.</param>
/// <param name="workSlack">By how much a lasting reading may exceed it at any other time.</param>
public sealed class Gauge(string name, Func<int> read, int restSlack, int workSlack = 0)
{
    public string Name => name;

    public int WorkSlack => workSlack;

    public int? First { get; private set; }

    /// <summary>The most by which a reading at rest has exceeded the first.</summary>
    public int Growth { get; private set; }

    public int Read() => read();

    /// <summary>False if it has grown too much.</summary>
    public bool TakeRestReading()
    {
        var reading = read();
        First ??= reading;
        Growth = Math.Max(Growth, reading - First.Value);
        return Growth <= restSlack;
    }
}
