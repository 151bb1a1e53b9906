namespace Quorvane.AI;

/// <summary>Leads a follower along one route at a time, a waypoint per arrival.</summary>
public sealed class RouteWalk(TargetFollower follower)
{
    private Transform[] waypoints = [];
    private int reached;
    private Action? completion;

    public bool IsUnderWay => reached < waypoints.Length;

    /// <summary>Replaces the running walk, which then never completes. Nor does a route without waypoints.</summary>
    /// <param name="OnComplete">Runs inside the last arrival, and may start the next walk.</param>
    public void PassFromDestinations(Action? OnComplete, Transform[] destinations)
    {
        Cancel();
        if (destinations.Length == 0)
            return;

        (waypoints, completion) = (destinations, OnComplete);
        follower.Target = waypoints[0];
        follower.OnArrivedToTarget += Advance;
    }

    public void Cancel()
    {
        follower.OnArrivedToTarget -= Advance;
        (waypoints, reached, completion) = ([], 0, null);
    }

    private void Advance()
    {
        if (++reached < waypoints.Length)
        {
            follower.Target = waypoints[reached];
            return;
        }

        // This walk must be over before its completion starts another.
        var finished = completion;
        Cancel();
        finished?.Invoke();
    }
}
