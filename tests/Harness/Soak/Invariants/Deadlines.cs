namespace Quorvane.Harness;

/// <summary>Times conditions that are fine for a while, but must not last.</summary>
internal sealed class Deadlines(float seconds)
{
    private readonly Dictionary<object, (double Waited, double SeenAt)> clocks = [];

    public float Seconds => seconds;

    /// <param name="isPending">While it is false, the subject's clock stays at zero.</param>
    /// <param name="isExcused">While it is true, the subject's clock stands still.</param>
    public bool IsOverdue(object subject, bool isPending, bool isExcused = false)
    {
        if (!isPending)
        {
            clocks.Remove(subject);
            return false;
        }

        var now = App.Clock.Time;
        var waited = clocks.TryGetValue(subject, out var clock)
            ? clock.Waited + (isExcused ? 0 : now - clock.SeenAt)
            : 0;
        clocks[subject] = (waited, now);
        return waited > seconds;
    }
}
