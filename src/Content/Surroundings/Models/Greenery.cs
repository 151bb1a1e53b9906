/*
 * Builds the plants, both as finished meshes and as pieces that other models add to their own.
 * Puff makes nearly all foliage: trees, bushes and hedges are clusters of these leaf balls, placed
 * so that their open undersides are buried or overlapped. Flower does the same for blossoms, and
 * Bed combines it with leaves and soil for both the flower bed and the planter. The meshes are
 * static and are set up from the colour fields above them.
 */
namespace Quorvane.Content;

/// <summary>Trees, bushes and flowers.</summary>
internal static class Greenery
{
    /// <summary>
    /// The hedge's nominal length, for spacing copies end to end; the leaves reach a little past
    /// it.
    /// </summary>
    public const float HedgeLength = 2;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours and Petals have to stay above
    /// the mesh properties that read them. Soil is computed on each call and does not depend on the
    /// order.
    /// </summary>
    private static readonly Color Lime = Color.FromHex(0x8DD15E);
    private static readonly Color Fir = Color.FromHex(0x43AC80);
    private static readonly Color Blossom = Color.FromHex(0xFBAFC9);
    private static readonly Color Bark = Color.FromHex(0xA06C48);
    private static readonly Color[] Petals = [Palette.Pink, Palette.White, Palette.Gold, Palette.Lilac, Palette.Cherry];

    public static Color Soil => Color.FromHex(0x96664A);

    public static IReadOnlyList<Mesh> Trees { get; } =
    [
        MeshBuilder.Build("Tree", mesh => Tree(mesh, Palette.Leaf)),
        MeshBuilder.Build("Cherry tree", mesh => Tree(mesh, Blossom)),
        MeshBuilder.Build("Lime tree", mesh => Tree(mesh, Lime)),
        MeshBuilder.Build("Fir", FirTree),
    ];

    public static Mesh AppleTree { get; } = MeshBuilder.Build("Apple tree", mesh =>
    {
        Tree(mesh, Palette.Leaf);
        // Both rings lie just inside the surface of the main crown, which is centred at 2.3 with
        // radius 0.95, so the apples stick out by most of their size. Moving the crown in Tree
        // means moving these too.
        foreach (var apple in Sculpting.Ring(5, 0.93f, 2.42f, 10).Concat(Sculpting.Ring(3, 0.56f, 2.98f, 50)))
            mesh.Ball(apple, 0.14f, Palette.Cherry, segments: 6);
    });

    public static Mesh TubTree { get; } = MeshBuilder.Build("Tub tree", mesh =>
    {
        mesh.Drum(default, 0.42f, 0.42f, Palette.Peach, segments: 10);
        mesh.Pip(new(0, 0.425f, 0), 0.34f, 0.03f, Soil, sides: 10);
        // The trunk starts inside the tub, at 0.4, and ends at 1.3. The leaf ball's open lower
        // edge is at about 1.15, so the trunk's end is hidden in it.
        mesh.Lathe(default, Bark, 6, new(0.08f, 0.4f), new(0.06f, 1.3f));
        Puff(mesh, new(0, 1.6f, 0), 0.66f, Lime, segments: 10);
    });

    public static IReadOnlyList<Mesh> Bushes { get; } =
    [
        MeshBuilder.Build("Bush", mesh => Bush(mesh, Color.Lerp(Lime, Palette.Leaf, 0.4f))),
        MeshBuilder.Build("Rose bush", mesh =>
        {
            Bush(mesh, Palette.Leaf);
            // The ring follows the surface of the bush's largest ball, so it depends on the sizes
            // in Bush.
            foreach (var rose in Sculpting.Ring(5, 0.36f, 0.68f))
                mesh.Pip(rose, 0.1f, 0.07f, Palette.Pink);
        }),
    ];

    /// <summary>Small things that grow in the lawn.</summary>
    public static IReadOnlyList<Mesh> Meadow { get; } =
    [
        MeshBuilder.Build("Daisies", mesh => Wildflowers(mesh, Palette.White)),
        MeshBuilder.Build("Clover", mesh => Wildflowers(mesh, Blossom)),
        MeshBuilder.Build("Tuft", mesh =>
        {
            foreach (var (i, blade) in Sculpting.Ring(3, 0.1f, Grounds.LawnLevel).Index())
                mesh.Pip(blade, 0.08f, 0.2f + 0.06f * i, Lime.Darker(0.05f), sides: 4);
        }),
    ];

    public static Mesh Hedge { get; } = MeshBuilder.Build("Hedge", mesh =>
    {
        foreach (var side in Sculpting.Sides)
        {
            // Each ball is stretched to a half length of 0.65 about x = -0.5 or 0.5. They overlap
            // in the middle and reach about 0.15 past HedgeLength / 2, so hedges in a row close up
            // without gaps.
            using var clipped = mesh.At(new Vector3(side * HedgeLength / 4, 0.3f, 0), scale: new(1.3f, 1, 0.95f));
            Puff(mesh, default, 0.5f, side < 0 ? Palette.Leaf : Color.Lerp(Palette.Leaf, Lime, 0.3f), segments: 9);
        }
    });

    public static Mesh FlowerBed { get; } = MeshBuilder.Build("Flower bed", mesh => Bed(mesh, 0.12f, Palette.Cream));

    public static Mesh Planter { get; } = MeshBuilder.Build("Planter", mesh => Bed(mesh, 0.36f, Palette.Wood));

    /// <summary>A ball of leaves that is darker below, and has no underside.</summary>
    public static void Puff(MeshBuilder mesh, Vector3 center, float radius, Color color, int segments = 8)
    {
        // The lowest ring, at -48 degrees, leaves the ball open below; 90 is the pole, which
        // closes the top. A ball needs its lower edge, about 0.68 of the radius below the centre,
        // hidden by ground or other leaves.
        float[] elevations = [-48, -14, 18, 44, 68, 90];
        var globe = new Globe(center, new Vector3(radius, radius * 0.92f, radius));
        mesh.Skin(
            segments,
            elevations.Length,
            (column, row) => globe.At(360f * column / segments, elevations[row]),
            (_, row) => Color.Lerp(color.Darker(0.12f), color.Lighter(0.14f), (float)row / (elevations.Length - 1)));
    }

    public static void Flower(MeshBuilder mesh, Vector3 place, float radius, Color color)
    {
        mesh.Loft(place, 10, new(radius, 0, color, Flute: -0.3f * radius), new(0, 0.01f, color));
        // A gold heart would vanish on gold petals, so those get a peach one.
        var heart = color == Palette.Gold ? Palette.Peach : Palette.Gold;
        mesh.Pip(place + new Vector3(0, 0.01f, 0), radius * 0.36f, radius * 0.25f, heart);
    }

    private static void Tree(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(default, Bark, 7, new(0.3f, Grounds.LawnLevel), new(0.19f, 0.3f), new(0.16f, 1.6f));
        Puff(mesh, new(0, 2.3f, 0), 0.95f, color, segments: 12);
        // The three boughs climb by 0.1 and darken by 0.03 in turn, which keeps the crown from
        // looking regular. They also cover the trunk's top at 1.6, which the main crown alone
        // would not reach.
        foreach (var (i, bough) in Sculpting.Ring(3, 0.66f, 1.72f, 60).Index())
            Puff(mesh, bough + Vector3.UnitY * (0.1f * i), 0.66f, color.Darker(0.03f * i), segments: 9);
    }

    private static void FirTree(MeshBuilder mesh)
    {
        mesh.Lathe(default, Bark, 6, new(0.22f, Grounds.LawnLevel), new(0.17f, 0.7f));
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.6, 1.32 and 2.04 with radii 1.1, 0.84 and 0.58. Each cone is 1.35
            // high but the next starts 0.72 up, so its point is hidden inside the tier above.
            var (radius, color) = (1.1f - 0.26f * tier, Fir.Lighter(0.07f * tier));
            mesh.Loft(new(0, 0.6f + 0.72f * tier, 0), 12,
                new(radius * 0.92f, 0, color.Darker(0.15f), Drip: 0.1f),
                new(radius, 0.15f, color, Drip: 0.08f),
                new(0, 1.35f, color.Lighter(0.1f)));
        }
    }

    private static void Bush(MeshBuilder mesh, Color color)
    {
        // All three balls are low enough for their open lower edges to end about 0.03 below y = 0.
        Puff(mesh, new(0, 0.32f, 0), 0.52f, color, segments: 9);
        Puff(mesh, new(0.46f, 0.2f, -0.16f), 0.34f, color.Lighter(0.08f), segments: 7);
        Puff(mesh, new(-0.38f, 0.18f, -0.3f), 0.32f, color.Lighter(0.04f), segments: 7);
    }

    private static void Wildflowers(MeshBuilder mesh, Color color)
    {
        foreach (var (i, place) in Sculpting.Ring(3, 0.22f, 0.03f).Index())
            Flower(mesh, place * (1 + 0.25f * i), 0.13f - 0.015f * i, color);
    }

    private static void Bed(MeshBuilder mesh, float height, Color edging)
    {
        // The box runs from -0.04 to exactly height, so it sinks into the ground and its top meets
        // the soil.
        mesh.RoundedBox(new(0, height / 2 - 0.02f, 0), new(1.9f, height + 0.04f, 0.75f), 0.06f, edging);
        mesh.Tile(new(0, height + 0.004f, 0), new(1.72f, 0.58f), Soil);
        for (var plant = 0; plant < Petals.Length; plant++)
        {
            // The 2 is the middle index of five petals, giving x from -0.68 to 0.68. Another
            // colour in Petals would push the row off centre and over the edge.
            var foot = new Vector3((plant - 2) * 0.34f, height, plant % 2 == 0 ? -0.08f : 0.1f);
            mesh.Dome(foot, 0.24f, 0.2f, Palette.Leaf);
            using var nodding = mesh.At(foot + new Vector3(0, 0.23f, 0), new(-14, plant * 20 - 40, 0));
            Flower(mesh, default, 0.16f, Petals[plant]);
        }
    }
}
