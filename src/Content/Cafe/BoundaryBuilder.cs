using Quorvane.Main;
using Quorvane.Observer;

namespace Quorvane.Content;

/// <summary>The edge of the yard, beyond which the player cannot go, and the zone of the house.</summary>
internal static class BoundaryBuilder
{
    private const float Thickness = 0.4f;

    /// <summary>The house's door mat, which lies just inside the doorway.</summary>
    private static readonly Vector2 MatSize = new(0.85f, 1.5f);

    /// <summary>Above the house's floor and its rug.</summary>
    private const float MatHeight = 0.011f;

    public static void Build(Site site)
    {
        var (yard, house) = (FloorPlan.Yard, FloorPlan.House);
        var boundary = site.Root.AddChild("Boundary");
        Fence(new(yard.X, yard.Max.Y), new(yard.Max.X, yard.Max.Y + Thickness));
        Fence(new(yard.X, yard.Y - Thickness), new(yard.Max.X, yard.Y));
        Fence(new(yard.Max.X, yard.Y), new(yard.Max.X + Thickness, house.Y));

        // The zone is the room within the walls, door mat and all, so that a player who walks along the outside of the
        // house goes nowhere near it.
        var inside = Rect.Between(
            house.Min + new Vector2(FloorPlan.WallThickness), house.Max - new Vector2(FloorPlan.WallThickness));
        var zone = site.Root.AddChild("House zone", inside.Center.AtHeight(0));
        zone.AddZone(inside.Size);
        zone.Add(new HouseTrigger(site.Resolve<HouseObserver>()));
        var mat = FloorPlan.HouseDoor - zone.Transform.Position
            + new Vector3(FloorPlan.WallThickness + 0.05f + MatSize.X / 2, MatHeight, 0);
        zone.AddMarking("Mat", mesh =>
        {
            mesh.Tile(mat, MatSize, Cottage.Coping);
            mesh.Tile(mat + Joinery.Up(0.002f), MatSize - new Vector2(0.23f), Cottage.Plaster);
        });

        // Customers cross the fence on their way to and from the station.
        void Fence(Vector2 min, Vector2 max)
        {
            var shape = new Shape((max - min).AtHeight(Fittings.Headroom), 0, ((min + max) / 2).AtHeight(0));
            boundary.AddSolid(new Solid(shape) { BlocksPaths = false });
        }
    }
}
