using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>Knows the way from anywhere to a goal, and remembers it until the furniture changes.</summary>
internal sealed class Wayfinder(RunningGame game)
{
    /// <summary>Aiming this many cells ahead rounds off the grid's corners.</summary>
    private const int LookAhead = 3;

    private const int MostRemembered = 64;

    private readonly Collider[] solids = [.. game.FindAll<Solid>()];
    private readonly Collider[] hazards = [.. game.FindAll<Zone>().Where(IsHazard)];
    private readonly float bodyRadius = game.Player.Body.Radius;
    private readonly Dictionary<Goal, int[]> ways = [];
    private FloorMap? map;
    private Vector2 mappedExtent;

    /// <summary>Forgets its ways if anything has appeared, vanished or grown.</summary>
    public void LookAround()
    {
        var extent = ExtentOf(solids) + ExtentOf(hazards);
        if (extent == mappedExtent && ways.Count <= MostRemembered)
            return;

        (map, mappedExtent) = (null, extent);
        ways.Clear();
    }

    /// <summary>The point to head for, or null if there is no getting nearer.</summary>
    public Vector2? NextPoint(Vector2 from, Goal goal)
    {
        if (!ways.TryGetValue(goal, out var next))
        {
            map ??= new FloorMap(FootprintsOf(solids), FootprintsOf(hazards), bodyRadius);
            next = ways[goal] = map.WaysTo(goal);
        }

        var cell = FloorMap.CellAt(from);
        if (next[cell] == cell)
            return null;

        for (var i = 0; i < LookAhead; i++)
            cell = next[cell];
        return FloorMap.CenterOf(cell);
    }

    private static bool IsHazard(Zone zone) => zone.SceneObject.Components.Any(
        component => component is CookingPlace or Bin or ProductActivator or OfficeTrigger or HouseTrigger);

    private static IEnumerable<Footprint> FootprintsOf(Collider[] colliders) =>
        colliders.Where(collider => collider.IsRunning).Select(collider => collider.Footprint);

    private static Vector2 ExtentOf(Collider[] colliders)
    {
        var extent = Vector2.Zero;
        foreach (var collider in colliders)
            extent += collider.IsRunning ? collider.Footprint.Reach : Vector2.Zero;
        return extent;
    }
}
