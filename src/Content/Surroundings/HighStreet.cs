/*
 * Builds the street from one section of road and pavement repeated along X, then adds a crossing,
 * parked vehicles, street furniture and two rows of shops. The section is modelled at the street's
 * true Z, and so is laid along z = 0, while the crossing is modelled around its own middle and
 * placed at the street's centre. The road lies below the pavements, with the paint slightly above
 * it.
 */
namespace Quorvane.Content;

/// <summary>The street south of the café, with its pavements, its traffic and the shops along it.</summary>
internal static class HighStreet
{
    private const float RoadLevel = -0.1f;
    private const float PaintLevel = RoadLevel + 0.005f;
    private const float SectionLength = 6.5f;
    private const float CrossingX = 5;
    private const float KerbWidth = 0.28f;
    private const float ShopSpacing = 5.9f;

    private static readonly Color Asphalt = Color.FromHex(0x9793B0);
    private static readonly Color Slab = Color.FromHex(0xE6DDE4);

    /// <summary>
    /// Two deep along the street's southern edge. The gardens' hedge and the lawn's southern part
    /// take their line from it.
    /// </summary>
    public static Rect FarPavement { get; } = FloorPlan.Street with { Y = FloorPlan.Street.Y - 2, Height = 2 };

    private static Rect Street => FloorPlan.Street;

    private static float TramLine => Street.Max.Y - 1.5f;

    public static void Build(Town town)
    {
        var section = MeshBuilder.Build("Street", Section);
        town.Line(section, SectionLength, new(Street.X, 0), new(Street.Max.X, 0), Material.Shadowless);
        town.Lay(MeshBuilder.Build("Crossing", Crossing), CrossingX, Street.Center.Y);
        Park(town, Vehicles.Tram, FloorPlan.Station.Center.X + 0.6f, TramLine);
        float[] bays = [-31, -24.5f, -15, -6.5f, -1.2f, 9.5f, 19, 25, 34, 43];
        foreach (var (i, x) in bays.Index())
            Park(town, Vehicles.Cars[i % Vehicles.Cars.Count], x, Street.Y + 1.1f);
        Park(town, Vehicles.Van, -4.6f, TramLine);

        Furnish(town);
        var front = FloorPlan.Pavement.Max.Y + Townhouses.Depth / 2;
        // The first row runs west from -15.4 and the second east from 28, which leaves the middle
        // free. They are joined before being numbered, so the cycle of shops carries on from one
        // row to the other.
        var plots = Town.Steps(-15.4f, Town.Limits.X + 3, ShopSpacing)
            .Concat(Town.Steps(28, Town.Limits.Max.X - 4, ShopSpacing));
        foreach (var (i, x) in plots.Index())
            town.Put(Townhouses.Shops[i % Townhouses.Shops.Count], x, front);
    }

    /// <summary>
    /// Put sets a thing at ground level, so the vehicle is then lowered onto the road.
    /// </summary>
    private static void Park(Town town, Mesh vehicle, float x, float z) =>
        town.Put(vehicle, x, z).LocalPosition += Vector3.UnitY * RoadLevel;

    private static void Furnish(Town town)
    {
        var (kerb, wall) = (Street.Max.Y + 0.55f, FloorPlan.Pavement.Max.Y - 0.5f);
        foreach (var x in (ReadOnlySpan<float>)[-35, -26, -17, -8, 1.8f, 7.8f, 17, 26, 35, 44])
        {
            town.Put(StreetFurniture.Lamp, x, kerb);
            // The far lamps stand 4 further east, so that the two rows alternate.
            town.Put(StreetFurniture.Lamp, x + 4, FarPavement.Center.Y - 0.4f);
        }

        foreach (var x in (ReadOnlySpan<float>)[-30.5f, -21.5f, -13.5f, 23.2f, 30.5f, 39.5f])
            town.Put(Greenery.TubTree, x, kerb + 0.2f, yaw: x * 40);
        foreach (var x in (ReadOnlySpan<float>)[-6.4f, -2.2f, 2.2f, 6.4f, 15.4f, 21])
            town.Put(Greenery.Planter, x, wall);
        town.Put(StreetFurniture.Bench, 18.2f, wall);
        foreach (var x in (ReadOnlySpan<float>)[-5.2f, -1])
            town.Put(StreetFurniture.Bench, x, kerb + 0.2f);
        town.Put(Greenery.Planter, -3.1f, kerb + 0.2f);
        town.Put(StreetFurniture.PostBox, -9.8f, wall);
        town.Put(StreetFurniture.Hydrant, -9.4f, kerb);
    }

    private static void Section(MeshBuilder mesh)
    {
        const float Left = -SectionLength / 2;
        // Six slabs fill a section exactly, so the courses carry on from one section to the next.
        // The shifted courses end in half slabs on both sides.
        var slab = new Vector2(SectionLength / 6, 0.93f);
        var near = FloorPlan.Pavement;
        Grounds.Pave(mesh, new(Left, near.Y + KerbWidth, SectionLength, near.Height - KerbWidth), slab, Slab);
        Grounds.Pave(mesh, new(Left, FarPavement.Y, SectionLength, FarPavement.Height - KerbWidth), slab, Slab);
        // The near kerb takes the strip left free at its pavement's southern edge, the far one
        // that at its northern edge. Each block spans -0.1 to 0.02, from the road up to just above
        // the slabs.
        foreach (var z in (ReadOnlySpan<float>)[near.Y + KerbWidth / 2, Street.Y - KerbWidth / 2])
            mesh.Block(new(0, -0.04f, z), new(SectionLength, 0.12f, KerbWidth), Palette.White);

        mesh.Tile(new(0, RoadLevel, Street.Center.Y), new(SectionLength, Street.Height), Asphalt);
        foreach (var side in Sculpting.Sides)
        {
            // Two dashes a section, a quarter of its length either side of the middle, are 3.25
            // apart, and so is the last from the first of the next section.
            mesh.Tile(new(side * SectionLength / 4, PaintLevel, Street.Center.Y), new(1.6f, 0.16f), Palette.Cream);
            mesh.Tile(new(0, PaintLevel, TramLine + side * 0.6f), new(SectionLength, 0.09f), Asphalt.Darker(0.25f));
        }
    }

    private static void Crossing(MeshBuilder mesh)
    {
        const float Width = 2.8f;
        var reach = Street.Height / 2 - 0.55f;
        // A strip of bare asphalt above the paint hides the centre line's dashes where people
        // cross. The white stripes lie higher still.
        mesh.Tile(new(0, RoadLevel + 0.01f, 0), new(Width + 2.4f, 0.3f), Asphalt);
        foreach (var z in Town.Steps(-reach, reach, 0.95f))
            mesh.Tile(new(0, RoadLevel + 0.015f, z), new(Width, 0.52f), Palette.White);
    }
}
