using Quorvane.Content;
using Quorvane.Main;

namespace Quorvane.Tests;

/// <summary>The real café, and the questions that the tests of its layout ask of it.</summary>
public abstract class LayoutTest : IDisposable
{
    protected const float BodyRadius = 0.35f;

    private const float Stride = 0.05f;

    private RunningGame? game;

    protected RunningGame Game => game ?? Open(Cafe.PadOrder.Count);

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected RunningGame Open(int pads, int stages = 0)
    {
        game?.Dispose();
        game = new RunningGame().WithProgress(pads, stages).RunUntilPlay();
        return game;
    }

    protected static bool Touches(Collider area, Vector2 body) => area.Footprint.DistanceTo(body) < BodyRadius;

    /// <summary>
    /// The ground that an agent really covers through some waypoints, each of which must be reachable. An agent
    /// heads for the next waypoint as soon as it has come within its arrival distance of one, so it cuts the corners.
    /// </summary>
    protected static List<Vector2> Walk(float arrival, params IEnumerable<Vector3> waypoints)
    {
        List<Vector2> steps = [waypoints.First().OnGround()];
        List<Vector2> corners = [];
        var rest = waypoints.Skip(1).ToList();
        foreach (var (index, waypoint) in rest.Index())
        {
            var target = waypoint.OnGround();
            var cut = index < rest.Count - 1 ? arrival : 0;
            Assert.True(App.Navigation.FindPath(steps[^1], target, corners), $"No way to {waypoint}.");
            foreach (var corner in corners)
            {
                var from = steps[^1];
                var count = (int)(Vector2.Distance(from, corner) / Stride) + 1;
                for (var step = 1; step <= count && Vector2.Distance(steps[^1], target) > cut; step++)
                    steps.Add(Vector2.Lerp(from, corner, (float)step / count));
            }
        }

        return steps;
    }

    protected static List<Vector2> Walk(params IEnumerable<Vector3> waypoints) => Walk(0, waypoints);

    /// <summary>The names of the zones that a walk enters, once for each time that it does.</summary>
    protected static List<string> Entered(List<Vector2> walk, IEnumerable<Zone> zones) =>
    [
        .. from zone in zones
           from step in Enumerable.Range(1, walk.Count - 1)
           where Touches(zone, walk[step]) && !Touches(zone, walk[step - 1])
           select zone.SceneObject.Name,
    ];

    protected List<Zone> ZonesOf<T>() where T : Component =>
        [.. Game.FindAll<T>().Select(owner => owner.SceneObject.Get<Zone>())];

    protected Zone RackZone(FoodType food) => Game.Get<CookingPlaceHall>().Place(food).SceneObject.Get<Zone>();

    protected Zone ShelfZone(FoodType food) =>
        Game.FindAll<PickupPlace>().Single(shelf => shelf.FoodType == food).SceneObject.Get<Zone>();

    /// <summary>The rectangle of the floor that a pad shows.</summary>
    protected static Rect PadArea(ProductActivator pad)
    {
        var ground = pad.SceneObject.FindAll<SpriteRenderer>().First();
        var (area, pose) = (ground.Area, ground.Transform.Pose);
        Vector2[] corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        return Bounds([.. corners.Select(corner => pose.Apply(new Vector3(corner, 0)).OnGround())]);
    }

    protected static Rect Bounds(Vector2[] points)
    {
        Assert.NotEmpty(points);
        return Rect.Between(
            points.Aggregate(Vector2.Min),
            points.Aggregate(Vector2.Max));
    }
}
