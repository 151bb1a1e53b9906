/*
 * Builds the meshes of the café's food racks, shelves, register counter and bin, along with the
 * sizes and spots that go with them. Each recipe is a lambda for MeshBuilder.Build that adds
 * details to a large body; At opens a local frame that lasts until its using ends. Fronts face -Z,
 * and flat pieces are kept apart by small steps of Layer. Register, Bin and BinLid are static,
 * while Rack and Shelf call Build anew for an accent colour, fill the places in Slots and finish
 * with BadgePlate.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The racks and shelves that food stands on, the register's counter and the bin.</summary>
internal static class CounterMeshes
{
    public const float BadgeRadius = 0.31f;

    /// <summary>How far a badge leans back, so that the camera sees it nearly face on.</summary>
    public const float BadgeTilt = 28;

    public const float BinRadius = 0.42f;
    public const float BinHeight = 0.85f;

    /// <summary>
    /// The distance between neighbours along both axes. A shelf's plates are 0.47 across, so a
    /// smaller pitch than that would make them overlap.
    /// </summary>
    private const float SlotPitch = 0.5f;

    public static Vector2 FoodCounterSize { get; } = new(2.22f, 1.2f);
    public static Vector2 RegisterSize { get; } = new(2.45f, 1);

    /// <summary>The eight places for food on a rack or a shelf, back row first.</summary>
    public static IReadOnlyList<Vector3> Slots { get; } =
    [
        .. from z in Spread(2, -SlotPitch)
           from x in Spread(4, SlotPitch)
           select new Vector3(x, CounterHeight + 0.02f, z),
    ];

    /// <summary>The middle of the round badge that carries the food's picture.</summary>
    public static Vector3 Badge { get; } = new(0, 0.37f, -0.76f);

    /// <summary>Where the take-away box stands on the register's counter.</summary>
    public static Vector3 BoxSpot { get; } = new(0.73f, CounterHeight + Layer, -0.08f);

    /// <summary>
    /// Static initialisers run from top to bottom, so RegisterSize and BoxSpot must stay declared
    /// above this one, or the recipe could read them as zero.
    /// </summary>
    public static Mesh Register { get; } = MeshBuilder.Build("Register", mesh =>
    {
        mesh.Counter(RegisterSize, Palette.Mint, Palette.Cream);
        mesh.CupboardDoors(RegisterSize, 3, Palette.Mint.Lighter(0.35f), Palette.Gold);
        mesh.Mat(BoxSpot, new(0.8f, 0.72f), Palette.Pink.Lighter(0.55f), 0.12f);
        // At the front, where it stands before nothing but the counter.
        mesh.Plant(new(-0.92f, CounterHeight, -0.26f), Palette.Pink, 0.36f);
        using (mesh.At(new Vector3(-0.2f, CounterHeight, -0.08f)))
            Till(mesh);
    });

    public static Mesh Bin { get; } = MeshBuilder.Build("Bin", mesh =>
    {
        var color = Palette.Mint.Darker(0.12f);
        mesh.Lathe(default, color, 16, new(0.34f, 0), new(BinRadius, BinHeight));
        mesh.Torus(Up(BinHeight - 0.04f), BinRadius - 0.02f, 0.05f, Palette.White, 16, 5);
        mesh.Torus(Up(0.05f), 0.34f, 0.05f, Palette.White, 16, 5);
        mesh.Disc(Up(BinHeight - 0.06f), BinRadius - 0.03f, Palette.Ink);
        mesh.Slab(new(0, 0.02f, -0.42f), new(0.26f, 0.07f, 0.2f), Palette.Slate, 0.03f);
        // The wall widens from 0.34 to 0.42 over a height of 0.85, about 5 degrees, which the tilt
        // follows. At height 0.42 its radius is about 0.38, so the label lies just outside.
        using var label = mesh.At(new(0, 0.42f, -0.385f), new(-5, 0, 0));
        mesh.Panel(default, new(0.2f, 0.24f), Palette.White, 0.04f);
        mesh.Panel(Up(0.17f), new(0.28f, 0.05f), Palette.White, 0.02f);
        foreach (var x in Spread(2, 0.08f))
            mesh.Panel(new(x, 0, -Layer), new(0.03f, 0.15f), color);
    });

    /// <summary>Its hinge is at the origin, at the back of the bin.</summary>
    public static Mesh BinLid { get; } = MeshBuilder.Build("Bin lid", mesh =>
    {
        // Setting everything forward by the bin's radius lets a turn about X swing the lid on its
        // hinge. The profile starts and ends on the axis, so the lid is closed underneath too.
        var middle = new Vector3(0, 0, -BinRadius);
        mesh.Lathe(
            middle,
            Palette.Mint,
            16,
            new(0, 0),
            new(0.45f, 0),
            new(0.45f, 0.06f),
            new(0.3f, 0.17f),
            new(0, 0.21f));
        mesh.Ball(middle + Up(0.24f), 0.08f, Palette.Gold, 8);
    });

    /// <summary>A kitchen unit with a baking tray on top.</summary>
    public static Mesh Rack(Color accent) => MeshBuilder.Build("Rack", mesh =>
    {
        var front = FrontOf(FoodCounterSize);
        mesh.Counter(FoodCounterSize, Palette.White, accent);
        mesh.Mat(Up(CounterHeight + Layer), FoodCounterSize - new Vector2(0.16f), Palette.Steel.Lighter(0.55f), 0.1f);
        foreach (var slot in Slots)
            mesh.Disc(slot with { Y = CounterHeight + 2 * Layer }, 0.19f, Palette.Steel, 3);
        // Two columns at x = -0.65 and 0.65 leave a gap behind the badge, whose height of 0.37 is
        // halfway between the two rows.
        foreach (var (x, y) in Spread(2, 1.3f).SelectMany(x => new[] { (x, 0.24f), (x, 0.5f) }))
        {
            mesh.Panel(new(x, y, front), new(0.62f, 0.21f), accent.Lighter(0.4f), 0.05f);
            mesh.Block(new(x, y, front), new(0.24f, 0.04f, 0.06f), Palette.White);
        }

        BadgePlate(mesh, accent);
    });

    /// <summary>A market stall's table: plates on wood, over a striped skirt.</summary>
    public static Mesh Shelf(Color accent) => MeshBuilder.Build("Shelf", mesh =>
    {
        const int Stripes = 11;
        var (front, width) = (FrontOf(FoodCounterSize), FoodCounterSize.X - 0.22f);
        mesh.Counter(FoodCounterSize, accent, Palette.Wood);
        // The width of 2 holds eleven stripes of about 0.18, but only five white ones are laid,
        // two stripe widths apart. The counter's accent shows between them as the other six, and
        // an odd count keeps it at both ends.
        foreach (var x in Spread(Stripes / 2, 2 * width / Stripes))
            mesh.Panel(new(x, 0.39f, front), new(width / Stripes, 0.52f), Palette.White);
        mesh.Scallops(new(0, 0.7f, front - 0.05f), width, Stripes, accent.Lighter(0.25f), Palette.White);
        foreach (var slot in Slots)
        {
            mesh.Disc(slot with { Y = CounterHeight + 2 * Layer }, 0.235f, Palette.White);
            mesh.Disc(slot with { Y = CounterHeight + 3 * Layer }, 0.165f, accent.Lighter(0.7f), 3);
        }

        BadgePlate(mesh, accent);
    });

    /// <summary>
    /// The frame turns local up towards the front, leaning back by BadgeTilt. The drum's top ends
    /// at -2 * Layer and the cream disc lies at -Layer, which leaves the plane through Badge free
    /// for the picture.
    /// </summary>
    private static void BadgePlate(MeshBuilder mesh, Color accent)
    {
        const float Depth = 0.12f;
        using var frame = mesh.At(Badge, new(BadgeTilt - 90, 0, 0));
        mesh.Drum(Up(-Depth - 2 * Layer), BadgeRadius + 0.06f, Depth, accent, 16);
        mesh.Disc(Up(-Layer), BadgeRadius, Palette.Cream);
    }

    private static void Till(MeshBuilder mesh)
    {
        var color = Palette.Cherry.Lighter(0.15f);
        mesh.Slab(default, new(0.62f, 0.16f, 0.58f), Palette.Slate);
        mesh.Slab(new(0, 0.12f, 0.03f), new(0.56f, 0.16f, 0.48f), color, 0.07f);
        // Three columns of two keys; only the column at x = 0.14 passes the test for gold.
        foreach (var (x, z) in Spread(3, 0.14f).SelectMany(x => new[] { (x, -0.1f), (x, 0.02f) }))
            mesh.Block(new(x, 0.29f, z), new(0.1f, 0.025f, 0.08f), x > 0 ? Palette.Gold : Palette.White);
        using var screen = mesh.At(new(0, 0.24f, 0.19f), new(20, 0, 0));
        mesh.Slab(default, new(0.48f, 0.32f, 0.12f), color);
        mesh.Panel(new(0, 0.18f, -0.06f - Layer), new(0.36f, 0.17f), Palette.Money.Lighter(0.45f), 0.03f);
    }
}
