/*
 * Checks walking at two levels: TargetFollower reports arriving at and leaving one target, and
 * RouteWalk leads the follower through a list of waypoints and then calls a completion. Callbacks
 * append to one list, so that a test compares their order as well as their number. The walker
 * moves at 4 units per second, which sets the run times used here.
 */
using Quorvane.AI;

namespace Quorvane.Tests;

public sealed class RouteTests : HostedTest
{
    private readonly TargetFollower follower;
    private readonly RouteWalk walk;
    private readonly List<string> events = [];

    public RouteTests()
    {
        var body = Host.Root.AddChild("Walker");
        body.Add(new PathAgent { MaxSpeed = 4 });
        follower = body.Add(new TargetFollower());
        walk = new RouteWalk(follower);
    }

    [Fact]
    public void An_arrival_is_reported_once_at_any_height_and_again_only_after_leaving()
    {
        follower.OnArrivedToTarget += () => events.Add("arrived");
        follower.OnLoseDistanceFromTarget += () => events.Add("left");

        // The first target is 0.2 away on the floor and 5 above, and counts as reached. The second
        // is still near, so nothing is reported. The third gives "left", then "arrived" after 3
        // units.
        foreach (var target in (Vector3[])[new(0, 5, 0.2f), new(0.2f, 0, 0.2f), new(3, -5, 0)])
        {
            follower.Target = Host.Root.AddChild("Target", target).Transform;
            Host.Run(1);
        }

        // Switching the follower off and on forgets the arrival, so it is reported again without a
        // "left" in between.
        follower.SceneObject.IsActive = false;
        follower.SceneObject.IsActive = true;
        Host.RunFrames();

        Assert.Equal(["arrived", "left", "arrived", "arrived"], events);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void Walks_that_start_inside_each_others_completion_miss_no_waypoint(int framesPerSecond)
    {
        Host.FrameSeconds = 1f / framesPerSecond;
        var (there, back) = (Route(0.65f, 1.3f, 4), Route(3.35f, 0));
        // Subscribed before the walk starts, so it notes each waypoint before the walk moves the
        // target on.
        follower.OnArrivedToTarget += () => events.Add($"{follower.Target?.SceneObject}");

        walk.PassFromDestinations(() => walk.PassFromDestinations(() => events.Add("done"), back), there);
        Host.Run(4);

        Assert.Equal([.. there.Concat(back).Select(point => point.SceneObject.Name), "done"], events);
        // The one handler left is the test's own; both walks have removed theirs.
        Assert.Equal(1, follower.ArrivalHandlerCount);
    }

    [Fact]
    public void Only_the_newest_walk_completes_and_one_without_waypoints_never_does()
    {
        walk.PassFromDestinations(() => events.Add("replaced"), Route(2));
        // In 0.2 seconds the walker covers 0.8 of the 2 units, so the first walk is replaced
        // before it can complete.
        Host.Run(0.2f);
        walk.PassFromDestinations(() => events.Add("newest"), Route(2, 4));
        Host.Run(2);
        walk.PassFromDestinations(() => events.Add("ended by the next"), Route(8));
        walk.PassFromDestinations(() => events.Add("empty"), []);
        Host.Run(2);

        Assert.Equal(["newest"], events);
    }

    [Fact]
    public void Following_a_target_allocates_nothing()
    {
        walk.PassFromDestinations(OnComplete: null, Route(20));
        // One second of warm-up keeps first-use allocations out of the measured second. The 20
        // units take 5 seconds, so the walk is still going on afterwards.
        Host.Run(1);

        Assert.Equal(0, BytesAllocatedIn(seconds: 1));
        Assert.True(walk.IsUnderWay && follower.Transform.Position.X > 4);
    }

    /// <summary>
    /// Each point is named after its X, which lets the recorded events be compared with the route.
    /// </summary>
    private Transform[] Route(params float[] xs) =>
        [.. xs.Select(x => Host.Root.AddChild($"{x}", new Vector3(x, 0, 0)).Transform)];
}
