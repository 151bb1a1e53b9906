/*
 * Models the pond, vegetable patch, washing line and picnic, each as one static mesh that is set
 * up when the class is initialised. Every builder works around its own origin, so the models can
 * be placed anywhere. Frames opened with mesh.At stretch, tilt or move whatever is added until
 * their using scope ends, so moving a part across such a boundary changes its shape or place.
 * Plants are borrowed from Greenery and the pie from Foods.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The sights of the gardens.</summary>
internal static class GardenFeatures
{
    public static Mesh Pond { get; } = MeshBuilder.Build("Pond", mesh =>
    {
        var (water, stone) = (Color.FromHex(0x7FD0F0), Color.FromHex(0xE4DDE0));
        // Only the water and its stones are stretched into an oval. Pads, flower and ducks come
        // after this scope, so they keep their proportions.
        using (mesh.At(Vector3.Zero, scale: new(1.25f, 1, 1)))
        {
            mesh.Loft(default, 18,
                new(1.8f, 0.02f, water.Lighter(0.45f)), new(1.4f, 0.02f, water), new(0, 0.02f, Palette.Sky));
            // Radii repeat every three stones and heights every two, so the pattern has a period
            // of six. As 18 is a multiple of six, the ring closes without a visible seam.
            foreach (var (i, place) in Sculpting.Ring(18, 1.82f, Grounds.LawnLevel).Index())
                mesh.Dome(place, 0.34f + i % 3 * 0.03f, 0.17f + i % 2 * 0.06f, stone.Darker(i % 3 * 0.05f), sides: 7);
        }

        Vector3[] lilyPads = [new(-1.2f, 0.03f, 0.5f), new(-0.7f, 0.03f, 0.95f), new(1.2f, 0.03f, -0.6f)];
        foreach (var pad in lilyPads)
            mesh.Pip(pad, 0.27f, 0.01f, Palette.Leaf, sides: 9);
        Greenery.Flower(mesh, new(-1.2f, 0.07f, 0.5f), 0.16f, Palette.Pink);
        Duck(mesh, new(0.4f, 0.02f, 0.2f), 1, Palette.White);
        Duck(mesh, new(-0.25f, 0.02f, -0.3f), 0.6f, Palette.Gold);
        Duck(mesh, new(-0.75f, 0.02f, -0.5f), 0.6f, Palette.Gold);
    });

    public static Mesh VegetablePatch { get; } = MeshBuilder.Build("Vegetable patch", mesh =>
    {
        mesh.RoundedBox(new(0, 0.08f, 0), new(3.6f, 0.24f, 2.2f), 0.06f, Palette.Wood);
        // The box's top is at 0.08 + 0.12 = 0.2, so the soil lies 0.005 above it. It is 0.12
        // smaller on each side, which leaves a wooden rim.
        mesh.Tile(new(0, 0.205f, 0), new(3.36f, 1.96f), Greenery.Soil);
        foreach (var x in Town.Steps(-1.2f, 1.2f, 0.8f))
        {
            Greenery.Puff(mesh, new(x, 0.32f, 0.5f), 0.3f, Palette.Leaf.Lighter(0.2f), segments: 7);
            // The last ring is lower than the one before, 0.29 against 0.31, which dents the top.
            // The stalk stands in that dent, at 0.2 + 0.29 = 0.49.
            mesh.Loft(new(x, 0.2f, -0.45f), 12,
                new(0.2f, 0, Palette.Peach.Darker(0.1f)),
                new(0.26f, 0.16f, Palette.Peach, Flute: 0.04f),
                new(0.15f, 0.31f, Palette.Peach, Flute: 0.04f),
                new(0, 0.29f, Palette.Peach.Darker(0.15f)));
            mesh.Pip(new(x, 0.49f, -0.45f), 0.06f, 0.14f, Palette.Leaf, sides: 4);
        }
    });

    public static Mesh WashingLine { get; } = MeshBuilder.Build("Washing line", mesh =>
    {
        const float Height = 1.7f;
        foreach (var side in Sculpting.Sides)
            mesh.Drum(new(side * 1.9f, Grounds.LawnLevel, 0), 0.07f, Height + 0.15f, Palette.Wood, segments: 6);
        mesh.Block(new(0, Height, 0), new(3.8f, 0.025f, 0.025f), Palette.White);
        foreach (var (i, color) in ((Color[])[Palette.Pink, Palette.White, Palette.Sky, Palette.Gold]).Index())
        {
            var length = 0.75f + i % 2 * 0.25f;
            // The frame's origin is on the line and the cloth hangs half its length below, so the
            // tilt swings it about its top edge. Centres are 0.85 apart and cloths 0.68 wide,
            // leaving gaps of 0.17.
            using var blown = mesh.At(new Vector3((i - 1.5f) * 0.85f, Height, 0), new(16 + i % 2 * 8, 0, 0));
            mesh.Block(new(0, -length / 2, 0), new(0.68f, length, 0.04f), color);
        }
    });

    public static Mesh Picnic { get; } = MeshBuilder.Build("Picnic", mesh =>
    {
        const int Checks = 5;
        const float Check = 0.42f;
        for (var i = 0; i < Checks * Checks; i++)
        {
            var middle = new Vector3(i % Checks - 2, 0, i / Checks - 2) * Check;
            // Parity of i gives a chequerboard only because Checks is odd: square 4 ends the first
            // row in red and square 5 starts the next in white. An even count would give stripes.
            mesh.Tile(middle, new(Check), i % 2 == 0 ? Palette.Cherry.Lighter(0.2f) : Palette.White);
        }

        mesh.RoundedBox(new(0.45f, 0.18f, 0.45f), new(0.7f, 0.36f, 0.46f), 0.08f, Palette.Wood);
        // Turned upright with its centre at 0.33, just below the basket's top at 0.36, the ring
        // shows only its upper part, as a handle.
        using (mesh.At(new Vector3(0.45f, 0.33f, 0.45f), new(90, 0, 0)))
            mesh.Torus(default, 0.26f, 0.035f, Palette.Wood.Darker(0.2f), segments: 10, sides: 4);
        using var served = mesh.At(new Vector3(-0.35f, 0, -0.25f));
        mesh.Add(Foods.MeshOf(FoodType.Pie));
    });

    private static void Duck(MeshBuilder mesh, Vector3 place, float size, Color color)
    {
        // The duck is modelled facing +Z with its origin at the water line. Its body reaches down
        // to -0.08 and so sits partly under water.
        using var swimming = mesh.At(place, new(0, 115, 0), new Vector3(size));
        mesh.Ellipsoid(new(0, 0.08f, 0), new(0.2f, 0.16f, 0.29f), color, segments: 8);
        mesh.Ball(new(0, 0.32f, 0.17f), 0.135f, color, segments: 7);
        mesh.Block(new(0, 0.3f, 0.33f), new(0.11f, 0.04f, 0.12f), Palette.Peach);
        foreach (var side in Sculpting.Sides)
            mesh.Pip(new(side * 0.085f, 0.37f, 0.24f), 0.025f, 0.04f, Palette.Ink, sides: 4);
    }
}
