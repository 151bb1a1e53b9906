/*
 * Builds a shelf for each food in Foods.Sold, and invisible walls for navigation between their
 * customers, all under one "Shelves" object. Build binds two components to that object: the
 * manager of the navigation cuts, then the hall of pickup places, which it returns.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The shelves, which are stocked from the north and shopped at from the south.</summary>
internal static class ShelfBuilder
{

    public static PickupPlaceHall Build(Site site)
    {
        var shelves = site.Root.AddChild("Shelves");
        // Dividers is an iterator, so its objects come into being only as this list is filled.
        site.Bind(shelves, new StaticNavMeshCutManager([.. Dividers(shelves)]));
        return site.Bind(shelves, new PickupPlaceHall([.. Foods.Sold.Select(food => Shelf(site, shelves, food))]));
    }

    private static PickupPlace Shelf(Site site, SceneObject shelves, FoodType food)
    {
        var (position, accent) = (FloorPlan.ShelfOf(food), Foods.AccentOf(food));
        var shelf = shelves.AddFoodCounter(food, position, CounterMeshes.Shelf(accent));
        shelf.AddMarking("Marks", mesh =>
        {
            // Marks are drawn in the shelf's own space, hence the subtraction of its position.
            mesh.StandingMark(FloorPlan.StandAtShelf(food) - position, 180, accent);
            for (var lane = 0; lane < FloorPlan.Lanes.Count; lane++)
                mesh.Footprints(FloorPlan.LaneEnd(food, lane) - position, 0, accent.Lighter(0.4f));
        });
        site.SellWith(food, shelf);
        Food[] slots = [.. CounterMeshes.Slots.Select(slot => shelf.AddFood(food, slot))];
        return shelf.Add(new PickupPlace(shelf.AddZoneOver(FloorPlan.ShelfZone(food)), slots));
    }

    /// <summary>
    /// Cuts on both sides of each shelf, which send its customers back out before they turn to the queue.
    /// </summary>
    private static IEnumerable<MeshRenderer> Dividers(SceneObject shelves)
    {
        // The first column's zone sets the depth for all columns, so their zones must begin at the
        // same Y.
        var reach = FloorPlan.ShelfRow - FloorPlan.ShelfZone(FloorPlan.Columns[0].Food).Y;
        var size = new Vector3(0.1f, Fittings.Headroom, reach + 0.25f);
        var mesh = MeshBuilder.Build("Navigation cut", cut => cut.Block(Joinery.Up(size.Y / 2), size, Palette.Cherry));
        foreach (var (_, column) in FloorPlan.Columns)
        {
            foreach (var x in Joinery.Spread(2, CounterMeshes.FoodCounterSize.X))
            {
                // Centred half its depth south of the row: with a reach of 1.5 the cut is 1.75
                // deep and runs from the row to 0.25 past the zone's edge.
                var divider = shelves.AddChild(mesh.Name, new(column + x, 0, FloorPlan.ShelfRow - size.Z / 2));
                divider.Add(new NavigationCut(new Shape(size, 0, default)));
                yield return divider.AddMesh(mesh);
            }
        }
    }
}
