using Quorvane.Tools;

namespace Quorvane.AI;

/// <summary>Leads a follower along one route at a time, a waypoint per arrival.</summary>
public sealed class RouteWalk(TargetFollower follower)
{
    private readonly Canceller cancelTokenPassFromDestinations = new();

    public bool IsUnderWay { get; private set; }

    /// <summary>Replaces the running walk, which then never completes. Nor does a route without waypoints.</summary>
    /// <param name="OnComplete">Runs inside the last arrival, and may start the next walk.</param>
    public void PassFromDestinations(Action? OnComplete, Transform[] destinations)
    {
        Cancel();
        if (destinations.Length == 0)
            return;

        var reached = 0;
        IsUnderWay = true;
        follower.Target = destinations[0];
        var advance = Advance;
        follower.OnArrivedToTarget += advance;
        cancelTokenPassFromDestinations.Token.Register(() => follower.OnArrivedToTarget -= advance);

        void Advance()
        {
            if (++reached < destinations.Length)
            {
                follower.Target = destinations[reached];
                return;
            }

            // This walk must be over before its completion starts another.
            Cancel();
            OnComplete?.Invoke();
        }
    }

    public void Cancel()
    {
        cancelTokenPassFromDestinations.Cancel();
        IsUnderWay = false;
    }
}
