using Quorvane.Main;
using Quorvane.Observer;

namespace Quorvane.Content;

/// <summary>The edge of the yard, beyond which the player cannot go, and the zone of the house.</summary>
internal static class BoundaryBuilder
{
    private const float Thickness = 0.4f;

    /// <summary>How far into the house the player gets before the café closes.</summary>
    private const float Hallway = 1;

    public static void Build(Site site)
    {
        var (yard, house) = (FloorPlan.Yard, FloorPlan.House);
        var boundary = site.Root.AddChild("Boundary");
        Fence(new(yard.X, yard.Max.Y), new(yard.Max.X, yard.Max.Y + Thickness));
        Fence(new(yard.X, yard.Y - Thickness), new(yard.Max.X, yard.Y));
        Fence(new(yard.Max.X, yard.Y), new(yard.Max.X + Thickness, house.Y));

        var inside = Rect.Between(house.Min + Vector2.UnitX * Hallway, house.Max);
        var zone = site.Root.AddChild("House zone", inside.Center.AtHeight(0));
        zone.AddZone(inside.Size);
        zone.Add(new HouseTrigger(site.Resolve<HouseObserver>()));

        // Customers cross the fence on their way to and from the station.
        void Fence(Vector2 min, Vector2 max)
        {
            var shape = new Shape((max - min).AtHeight(Fittings.Headroom), 0, ((min + max) / 2).AtHeight(0));
            boundary.AddSolid(new Solid(shape) { BlocksPaths = false });
        }
    }
}
