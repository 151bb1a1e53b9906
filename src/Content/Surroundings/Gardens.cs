/*
 * Sets out the planting, fences, paths and garden features around the buildings in two passes.
 * Plant puts down what has a fixed place, one area at a time, mostly at offsets from FloorPlan's
 * rectangles so that it follows them. GrowWild then tries a jittered grid over the town's limits
 * and keeps a plant where the town reports free ground and it would not cover a place where the
 * player walks. A Rect here lies on the ground, so its Y is the world's Z, and north is towards
 * larger values.
 */
namespace Quorvane.Content;

/// <summary>The green between the buildings: what is laid out by hand, and what fills the rest.</summary>
internal static class Gardens
{
    private const float NorthLane = 14.6f;
    private const float ParkWalk = -11.6f;

    public static void Plant(Town town)
    {
        Yard(town);
        AroundTheCafe(town);
        CottageGarden(town);
        WestPark(town);
        NorthRow(town);

        // FarPavement.Y is that pavement's southern edge, so the hedge closes the view beyond the
        // street.
        var edge = HighStreet.FarPavement.Y - 0.6f;
        town.Line(Greenery.Hedge, Greenery.HedgeLength, new(Town.Limits.X, edge), new(Town.Limits.Max.X, edge));
    }

    /// <summary>Scatters trees wherever there is room and they hide nobody, and smaller plants in between.</summary>
    public static void GrowWild(Town town)
    {
        // A source of its own: the town is the same in every run, and takes nothing from the game's chance.
        var random = new Random(7);
        // The passes share one random sequence and run from the widest clearance to the narrowest.
        // Reordering them, or changing a spacing or a plant list, changes what grows in the later
        // passes as well.
        Scatter(spacing: 4.3f, clearance: 1.2f, Greenery.Trees, Material.Default);
        Scatter(spacing: 3.9f, clearance: 0.65f, Greenery.Bushes, Material.Default);
        Scatter(spacing: 2.3f, clearance: 0.35f, Greenery.Meadow, Material.Shadowless);

        void Scatter(float spacing, float clearance, IReadOnlyList<Mesh> plants, Material material)
        {
            foreach (var x in Town.Steps(Town.Limits.X, Town.Limits.Max.X, spacing))
            {
                foreach (var z in Town.Steps(Town.Limits.Y, Town.Limits.Max.Y, spacing))
                {
                    // Stray gives -0.35 to 0.35, so at a spacing of 4.3 a plant moves up to about
                    // 1.5 each way and grid neighbours stay at least 1.29 apart.
                    var place = new Vector2(x + Stray() * spacing, z + Stray() * spacing);
                    // Half a stray around 1 gives a scale from 0.825 to 1.175.
                    var (plant, scale) = (plants[random.Next(plants.Count)], 1 + Stray() / 2);
                    // The turn is drawn only for a plant that is kept, so blocking a single spot
                    // shifts the random numbers of the plants after it.
                    if (town.IsFree(place, clearance) && !HidesThePlayer(place, plant.Max * scale))
                        town.Put(plant, place.X, place.Y, random.Next(360), scale, material);
                }
            }
        }

        float Stray() => (random.NextSingle() - 0.5f) * 0.7f;
    }

    /// <summary>From the camera's slope, a thing covers about as much ground to its north as it is tall.</summary>
    private static bool HidesThePlayer(Vector2 place, Vector3 extent)
    {
        // Starts at the plant's centre and runs north by its height plus its reach. A plant 3 tall
        // that reaches 1 north covers 4. Ground that merely touches an area's edge has no width or
        // height in common with it, and does not count.
        var covered = new Rect(place.X - extent.X, place.Y, 2 * extent.X, extent.Y + extent.Z);
        return ((Rect[])[FloorPlan.Room, FloorPlan.Yard, FloorPlan.House])
            .Any(area => area.Intersect(covered) is { Width: > 0, Height: > 0 });
    }

    private static void Yard(Town town)
    {
        // Fences stand this far beyond the paving's edge rather than on it.
        const float Outside = 0.08f;
        var (yard, station) = (FloorPlan.Yard, FloorPlan.Station);
        var (south, east) = (yard.Y - Outside, yard.Max.X + Outside);
        // The south side is fenced in two runs that leave the station's width open, and the east
        // side stops where the house begins. The west side gets no fence.
        Fence(town, new(yard.X, yard.Max.Y + Outside), new(yard.Max.X, yard.Max.Y + Outside));
        Fence(town, new(yard.X, south), new(station.X, south));
        Fence(town, new(station.Max.X, south), new(east, south));
        Fence(town, new(east, south), new(east, FloorPlan.House.Y));
        foreach (var x in Town.Steps(yard.X + 1.3f, yard.Max.X - 1.3f, 2.2f))
            town.Put(Greenery.FlowerBed, x, yard.Max.Y + 0.85f);
        town.Put(StreetFurniture.Lamp, east + 0.55f, -10, scale: 0.9f);

        // A line just inside the east fence, shared by the furniture along it so that it stays in
        // a row.
        var alongFence = yard.Max.X - 0.45f;
        town.Stand(Greenery.Planter, alongFence, yard.Y + 1.1f, yaw: 90);
        town.Stand(StreetFurniture.Bench, alongFence, -9.3f, yaw: 90);
        town.Stand(Greenery.Planter, alongFence, -7.1f, yaw: 90);
        town.Stand(StreetFurniture.PostBox, alongFence, -4.9f, scale: 0.8f);
        town.Stand(Greenery.TubTree, alongFence - 0.1f, yard.Max.Y - 0.5f, scale: 0.65f);
    }

    private static void AroundTheCafe(Town town)
    {
        var cafe = FloorPlan.Building;
        var (west, east) = (cafe.X - 0.55f, cafe.Max.X + 0.55f);
        town.Line(Greenery.Hedge, Greenery.HedgeLength, new(west, cafe.Y + 0.2f), new(west, cafe.Max.Y));
        town.Line(Greenery.Hedge, Greenery.HedgeLength, new(east, 1.2f), new(east, cafe.Max.Y));
        foreach (var z in Town.Steps(-13, 8, 3.5f))
            town.Put(Greenery.FlowerBed, west - 1.15f, z, yaw: 90);
        // Three kinds take turns, so the list needs at least three. Kind 0 comes at i = 0 and
        // again at i = 3, turned by 300 degrees, which keeps the repeat from showing. These trees
        // skip the HidesThePlayer test; standing north of the café, they cover ground still
        // further north.
        foreach (var (i, x) in Town.Steps(cafe.X - 1, cafe.Max.X + 1, 3.1f).Index())
            town.Put(Greenery.Trees[i % 3], x, cafe.Max.Y + 1.9f, yaw: i * 100);
        town.Put(Greenery.Bushes[1], east + 0.2f, -14.3f, yaw: 90, scale: 0.9f);
        town.Put(Greenery.Bushes[1], 14.6f, -14);
    }

    private static void CottageGarden(Town town)
    {
        var (house, front) = (FloorPlan.House, FloorPlan.Pavement.Max.Y + 0.2f);
        foreach (var x in Town.Steps(house.X + 1.4f, house.Max.X - 1.1f, 2.1f))
            town.Put(Greenery.FlowerBed, x, house.Y - 0.6f);
        town.Lay(GardenFeatures.Pond, 19.6f, -10.4f);
        town.Put(StreetFurniture.Bench, 22.9f, -8.2f, yaw: 40);
        // Runs along the pavement's back edge, starting at the station's east side so that the way
        // in stays open.
        Fence(town, new(FloorPlan.Station.Max.X, front), new(25, front));

        town.Put(GardenFeatures.VegetablePatch, 12.4f, 3.2f);
        town.Put(GardenFeatures.WashingLine, 18.6f, 5.2f, yaw: -8);
        town.Put(Greenery.AppleTree, 11.6f, 7.4f);
        town.Put(Greenery.AppleTree, 15.2f, 8.6f, yaw: 140);
        town.Put(Greenery.AppleTree, 23.9f, -1.2f, yaw: 70);
    }

    private static void WestPark(Town town)
    {
        // Ends at the lane's southern edge, half a path's width short of its middle, so that the
        // two strips meet without lying over each other at the same height.
        Path(town, new(ParkWalk, FloorPlan.Pavement.Max.Y), new(ParkWalk, NorthLane - Grounds.PathWidth / 2));
        town.Lay(GardenFeatures.Pond, -17.4f, 3, yaw: 200, scale: 1.25f);
        town.Put(GardenFeatures.Picnic, -16.4f, -4.4f, yaw: 20);
        foreach (var z in (ReadOnlySpan<float>)[-1, 8])
        {
            town.Put(StreetFurniture.Bench, ParkWalk - 1.25f, z, yaw: -90);
            town.Put(StreetFurniture.Lamp, ParkWalk - 1.15f, z + 1.6f);
        }
    }

    private static void NorthRow(Town town)
    {
        // The line of the house fronts, at 17.2. Homes are placed by their centres, hence the half
        // depth added below.
        const float Front = NorthLane + 2.6f;
        Path(town, new(Town.Limits.X, NorthLane), new(Town.Limits.Max.X, NorthLane));
        foreach (var (i, x) in Town.Steps(Town.Limits.X + 3, Town.Limits.Max.X - 3, 7.2f).Index())
        {
            town.Put(Townhouses.Homes[i % Townhouses.Homes.Count], x, Front + Townhouses.Depth / 2);
            town.Lay(Grounds.SteppingStone, x, Front - 1.2f, yaw: i * 50);
            // Leaves a gateway before the next home: with 7.2 between homes, this run ends at x +
            // 6.5 and the next begins at x + 7.9, a gap of 1.4 centred on that home's door side at
            // x + 7.2.
            Fence(town, new(x + 0.7f, NorthLane + 1), new(x + 6.5f, NorthLane + 1));
        }
    }

    private static void Path(Town town, Vector2 from, Vector2 to) =>
        town.Line(Grounds.Path, Grounds.PathLength, from, to, Material.Shadowless);

    private static void Fence(Town town, Vector2 from, Vector2 to) =>
        town.Line(StreetFurniture.Fence, StreetFurniture.FenceLength, from, to);
}
