using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The shelves, which are stocked from the north and shopped at from the south.</summary>
internal static class ShelfBuilder
{
    private const float Reach = FloorPlan.StandingDistance + 0.3f;
    private const float ZoneWidth = 2.1f;

    /// <summary>How far the zone reaches on the staff's side: over the whole of their mark.</summary>
    private const float StaffReach = FloorPlan.StandingDistance + 0.5f;

    public static PickupPlaceHall Build(Site site)
    {
        var shelves = site.Root.AddChild("Shelves");
        site.Bind(shelves, new StaticNavMeshCutManager([.. Dividers(shelves)]));
        return site.Bind(shelves, new PickupPlaceHall([.. Foods.Sold.Select(food => Shelf(site, shelves, food))]));
    }

    /// <summary>Gives an object that stands where a shelf does the zone in which that shelf is within reach.</summary>
    public static Zone AddShelfZone(this SceneObject owner) =>
        owner.AddZone(new Vector2(ZoneWidth, Reach + StaffReach), new(0, 0, (StaffReach - Reach) / 2));

    private static PickupPlace Shelf(Site site, SceneObject shelves, FoodType food)
    {
        var (position, accent) = (FloorPlan.ShelfOf(food), Foods.AccentOf(food));
        var shelf = shelves.AddFoodCounter(food, position, CounterMeshes.Shelf(accent));
        shelf.AddMarking("Marks", mesh =>
        {
            mesh.StandingMark(FloorPlan.StandAtShelf(food) - position, 180, accent);
            for (var lane = 0; lane < FloorPlan.Lanes.Count; lane++)
                mesh.Footprints(FloorPlan.LaneEnd(food, lane) - position, 0, accent.Lighter(0.4f));
        });
        site.SellWith(food, shelf);
        return shelf.Add(
            new PickupPlace(shelf.AddShelfZone(), [.. CounterMeshes.Slots.Select(slot => shelf.AddFood(food, slot))]));
    }

    /// <summary>
    /// Cuts on both sides of each shelf, which send its customers back out before they turn to the queue.
    /// </summary>
    private static IEnumerable<MeshRenderer> Dividers(SceneObject shelves)
    {
        var size = new Vector3(0.1f, Fittings.Headroom, Reach + 0.25f);
        var mesh = MeshBuilder.Build("Navigation cut", cut => cut.Block(Joinery.Up(size.Y / 2), size, Palette.Cherry));
        foreach (var (_, column) in FloorPlan.Columns)
        {
            foreach (var x in Joinery.Spread(2, CounterMeshes.FoodCounterSize.X))
            {
                var divider = shelves.AddChild(mesh.Name, new(column + x, 0, FloorPlan.ShelfRow - size.Z / 2));
                divider.Add(new NavigationCut(new Shape(size, 0, default)));
                yield return divider.AddMesh(mesh);
            }
        }
    }
}
