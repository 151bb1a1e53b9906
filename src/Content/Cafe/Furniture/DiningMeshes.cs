using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>The tables with their chairs, and the coffee bar.</summary>
internal static class DiningMeshes
{
    public const float TableHeight = 0.7f;
    public const float TableRadius = 0.6f;
    public const float SeatHeight = 0.42f;

    /// <summary>From the middle of a table to the middle of each chair.</summary>
    public const float ChairDistance = 0.98f;

    private static readonly Color[] Colors = [Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Gold, Palette.Sky];

    public static Vector2 CoffeeBarSize { get; } = new(3, 0.85f);

    public static Vector2 DividerSize { get; } = new(2.2f, 0.44f);

    public static Color ColorOf(int table) => Colors[table % Colors.Length];

    /// <summary>Where the food of the seat on a side, -1 or 1, stands.</summary>
    public static Vector3 PlateSpot(int side) => new(side * 0.28f, TableHeight + 2 * Layer, 0);

    public static Mesh Table(Color color) => MeshBuilder.Build("Table", mesh =>
    {
        mesh.Lathe(
            default,
            Palette.Wood.Darker(0.15f),
            10,
            new(0.3f, 0),
            new(0.28f, 0.07f),
            new(0.07f, 0.15f),
            new(0.07f, 0.6f));
        mesh.Drum(Up(TableHeight - 0.12f), TableRadius, 0.12f - Layer, color, 20);
        mesh.Disc(Up(TableHeight), TableRadius - 0.07f, Palette.White, 5);
        var vase = new Vector3(0, TableHeight, 0.36f);
        mesh.Lathe(vase, Palette.Glass, 8, new(0.05f, 0), new(0.075f, 0.07f), new(0.035f, 0.18f));
        mesh.Ball(vase + Up(0.2f), 0.07f, Palette.Leaf, 5);
        mesh.Ball(vase + new Vector3(0, 0.28f, -0.02f), 0.07f, Palette.Cherry, 6);
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Disc(PlateSpot(side) - Up(Layer), 0.22f, color.Lighter(0.6f));
            using (mesh.At(new(side * ChairDistance, 0, 0), Up(side * 90)))
                mesh.Chair(color);
        }
    });

    /// <summary>Whoever sits on it faces -Z.</summary>
    public static void Chair(this MeshBuilder mesh, Color color)
    {
        foreach (var (x, z) in Spread(2, 0.36f).SelectMany(x => new[] { (x, -0.18f), (x, 0.22f) }))
        {
            var height = z > 0 ? 0.62f : 0.32f;
            mesh.Block(new(x, height / 2, z), new(0.07f, height, 0.07f), Palette.Wood);
        }

        mesh.Slab(Up(SeatHeight - 0.14f), new(0.56f, 0.14f, 0.54f), color, 0.07f, steps: 2);
        using (mesh.At(new(0, 0.54f, 0.26f), new(8, 0, 0)))
            mesh.Slab(default, new(0.56f, 0.38f, 0.13f), color, 0.065f, steps: 2);
    }

    /// <summary>
    /// A show cake with balloons, for the plot of a table. What is tall stands at the back, to the south, and the
    /// balloons at the east end: pads lie north of the plot, and their prices must show over it.
    /// </summary>
    public static void CakeDisplay(this MeshBuilder mesh, Color color)
    {
        using (mesh.At(Vector3.UnitZ * -0.2f))
        {
            mesh.Drum(default, 0.5f, 0.42f, color, 16);
            mesh.Drum(Up(0.42f), 0.56f, 0.09f, Palette.White, 16);
            using (mesh.At(Up(0.51f), scale: new Vector3(1.1f)))
                mesh.TieredCake(default, Palette.Pink);
        }

        mesh.Balloons(new(1.1f, 0, -0.25f), Palette.Cherry, Palette.Gold, Palette.Sky);
        mesh.Parcel(new(-0.74f, 0, -0.05f), new(0.36f), 20, color);
    }

    /// <summary>A group of pot plants, for the plot of a table, the tallest at the back for the same reason.</summary>
    public static void PlantDisplay(this MeshBuilder mesh, Color color)
    {
        mesh.Plant(new(0, 0, -0.2f), color, 1);
        mesh.Plant(new(-0.68f, 0, 0.1f), Palette.Peach, 0.7f);
        mesh.Plant(new(0.64f, 0, 0.05f), Palette.White, 0.58f);
    }

    /// <summary>A low trough of flowers that parts the tables from the customers' aisle.</summary>
    public static void Divider(this MeshBuilder mesh)
    {
        mesh.Slab(default, DividerSize.AtHeight(0.22f), Palette.White);
        mesh.FlowerBox(Up(0.14f), DividerSize.X - 0.08f, Palette.Mint);
    }

    public static void CoffeeBar(this MeshBuilder mesh)
    {
        mesh.Counter(CoffeeBarSize, Palette.Lilac.Lighter(0.2f), Palette.Wood);
        mesh.CupboardDoors(CoffeeBarSize, 4, Palette.Lilac.Lighter(0.5f), Palette.White);
        using var top = mesh.At(Up(CounterHeight));
        mesh.Slab(new(-0.8f, 0, 0), new(0.95f, 0.07f, 0.6f), Palette.Steel, 0.03f);
        mesh.Slab(new(-0.8f, 0, 0.15f), new(0.95f, 0.58f, 0.32f), Palette.Cherry, 0.09f, steps: 2);
        mesh.Slab(new(-0.8f, 0.44f, 0.07f), new(0.85f, 0.17f, 0.4f), Palette.Steel, 0.06f);
        foreach (var x in Spread(2, 0.4f))
        {
            mesh.Cup(new(x - 0.8f, 0.07f, -0.17f), Palette.White);
            mesh.Dot(new(x - 0.8f, 0.52f, -0.13f - Layer), 0.04f, Palette.Slate);
        }

        foreach (var (index, x) in Spread(3, 0.25f).Index())
            mesh.Cup(new(x + 0.2f, 0, -0.18f), Colors[index]);
        mesh.Jar(new(0.05f, 0, 0.17f), Palette.Cocoa);
        mesh.Jar(new(0.35f, 0, 0.17f), Palette.Peach);
        mesh.TieredCake(new(1.02f, 0, 0), Palette.Pink);
    }
}
