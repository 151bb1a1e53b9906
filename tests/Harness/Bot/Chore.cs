namespace Quorvane.Harness;

/// <summary>Somewhere to go, and to stay until something has happened.</summary>
/// <param name="Worth">Roughly the bales that it earns, for weighing it against other chores.</param>
/// <param name="IsDone">Whether it is done, or has lost its point.</param>
internal sealed record Chore(string Name, Goal Goal, float Worth, Func<bool> IsDone)
{
    /// <summary>The zone, if it serves only on entry: whoever is inside already has to step out first.</summary>
    public Zone? Entrance { get; init; }

    /// <summary>How many seconds to stand there before looking for something better to do.</summary>
    public float Patience { get; init; } = 1.5f;
}
