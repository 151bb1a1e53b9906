/*
 * Models the furniture that the cottage sets out, each piece a static mesh built from simple
 * solids. Heights count from the floor at y = 0 and the back is towards +Z, so the cottage can
 * place a piece by its distance from a wall. Parts often sink a little into one another, or stand
 * a few thousandths proud, so that no gap shows and no two faces share a plane.
 */
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The furniture of the player's house. Each piece is centred on its origin and faces -Z.</summary>
internal static class CottageFurniture
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the meshes that
    /// are built from them.
    /// </summary>
    private static readonly Color Oak = Palette.Wood.Darker(0.15f);
    private static readonly Color[] Pastels = [Palette.Pink, Palette.Sky, Palette.Gold, Palette.Mint, Palette.Lilac];

    public static Mesh Bed { get; } = MeshBuilder.Build("Bed", mesh =>
    {
        mesh.RoundedBox(new(0, 0.5f, 1.08f), new(1.55f, 1, 0.14f), 0.07f, Oak);
        mesh.RoundedBox(new(0, 0.3f, -1.08f), new(1.55f, 0.6f, 0.14f), 0.07f, Oak);
        mesh.RoundedBox(new(0, 0.3f, 0), new(1.42f, 0.36f, 2.1f), 0.1f, Palette.White);
        mesh.RoundedBox(new(0, 0.36f, -0.3f), new(1.52f, 0.4f, 1.45f), 0.13f, Palette.Lilac, steps: 2);
        mesh.RoundedBox(new(0, 0.42f, 0.36f), new(1.55f, 0.34f, 0.28f), 0.12f, Palette.Cream);
        mesh.RoundedBox(new(0, 0.56f, 0.77f), new(0.95f, 0.2f, 0.42f), 0.1f, Palette.Pink.Lighter(0.5f), steps: 2);
        // Even numbers of a three by three grid make a chequerboard: 0, 2, 4, 6 and 8 are the
        // corners and the middle. Patch 4 has column 1 and row 1, so it lies at x = 0, z = -0.35.
        // The quilt's top is at 0.56, and the patches lie 0.004 above it.
        for (var patch = 0; patch < 9; patch += 2)
        {
            mesh.Tile(
                new((patch % 3 - 1) * 0.4f, 0.564f, patch / 3 * 0.35f - 0.7f),
                new(0.38f, 0.33f),
                Palette.Lilac.Lighter(0.5f));
        }
    });

    public static Mesh BedsideLamp { get; } = MeshBuilder.Build("Bedside lamp", mesh =>
    {
        mesh.RoundedBox(new(0, 0.27f, 0), new(0.55f, 0.54f, 0.5f), 0.05f, Oak);
        mesh.Ball(new(0, 0.34f, -0.26f), 0.04f, Palette.Gold, segments: 5);
        mesh.Dome(new(0, 0.54f, 0), 0.12f, 0.26f, Palette.White);
        // Points are radius and height, and heights count from the floor, not from the cabinet's
        // top. The last has no radius, which closes the shade.
        mesh.Lathe(default, Ingredients.Custard, 10, new(0.25f, 0.78f), new(0.14f, 1.08f), new(0, 1.08f));
    });

    public static Mesh Fireplace { get; } = MeshBuilder.Build("Fireplace", mesh =>
    {
        var brick = Color.FromHex(0xE58A72);
        // Rises to 2.55, above the house's tall walls, and its back at z = 0.3 matches the
        // distance at which the cottage places it from the north wall.
        mesh.RoundedBox(new(0, 1.2f, 0.14f), new(1.1f, 2.7f, 0.32f), 0.05f, brick.Lighter(0.15f));
        // The hearth is no hollow but a dark block standing 0.02 in front of the chimney. The
        // brick pillars overlap its sides and stand further forward, which makes it look deep.
        mesh.Block(new(0, 0.45f, 0.08f), new(1, 0.9f, 0.24f), Palette.Ink);
        mesh.RoundedBox(new(0, 0.04f, -0.08f), new(1.5f, 0.1f, 0.72f), 0.04f, Palette.Cream);
        mesh.RoundedBox(new(0, 1.08f, 0.06f), new(1.6f, 0.13f, 0.46f), 0.05f, Palette.White);
        mesh.Block(new(0, 0.93f, 0.08f), new(1.4f, 0.2f, 0.4f), brick);
        mesh.Block(new(0, 1.7f, -0.02f), new(0.74f, 0.66f, 0.06f), Palette.Gold);
        // Only 0.01 further forward than the gold block, which is larger and so shows around it as
        // a frame.
        mesh.Block(new(0, 1.7f, -0.03f), new(0.58f, 0.5f, 0.06f), Palette.Glass);
        mesh.RoundedBox(new(0, 0.16f, -0.2f), new(0.66f, 0.14f, 0.16f), 0.07f, Palette.Cocoa);
        // Each ring has its own radius, height and colour, so the flame turns from gold to red
        // towards its tip. The two smaller flames below stand on either side.
        mesh.Loft(new(0, 0.18f, -0.17f), 7,
            new(0.12f, 0, Palette.Gold), new(0.17f, 0.14f, Palette.Gold), new(0, 0.52f, Palette.Cherry));
        foreach (var side in Sculpting.Sides)
        {
            mesh.RoundedBox(new(side * 0.56f, 0.48f, 0.06f), new(0.3f, 0.96f, 0.46f), 0.04f, brick);
            mesh.Loft(new(side * 0.19f, 0.18f, -0.19f), 6,
                new(0.11f, 0.04f, Palette.Gold), new(0, 0.32f, Palette.Peach));
            mesh.Drum(new(side * 0.64f, 1.14f, 0), 0.06f, 0.22f, Palette.Mint, segments: 6);
        }
    });

    public static Mesh Bookcase { get; } = MeshBuilder.Build("Bookcase", mesh =>
    {
        // A solid body: the shelves and books are set into its front and stick out of it.
        mesh.RoundedBox(new(0, 0.8f, 0.06f), new(1.3f, 1.6f, 0.3f), 0.04f, Oak);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var level = 0.12f + shelf * 0.48f;
            mesh.Block(new(0, level, -0.05f), new(1.26f, 0.06f, 0.32f), Palette.Wood);
            // Six books, then five, then six, so that the rows differ.
            for (var book = 0; book < 6 - shelf % 2; book++)
            {
                // Heights of 0.28, 0.32 or 0.36. Shelves are 0.48 apart and 0.06 thick, so the
                // tallest book still has 0.06 of air above it.
                var height = 0.28f + (book + shelf) % 3 * 0.04f;
                // Each shelf starts two colours further on: shelf 0 with pink, shelf 1 with gold,
                // shelf 2 with lilac.
                var color = Pastels[(book + 2 * shelf) % Pastels.Length];
                mesh.Block(
                    new(book * 0.18f - 0.45f, level + 0.03f + height / 2, -0.1f), new(0.15f, height, 0.18f), color);
            }
        }

        Greenery.Puff(mesh, new(0.3f, 1.72f, 0.05f), 0.18f, Palette.Leaf);
    });

    public static Mesh Sofa { get; } = MeshBuilder.Build("Sofa", mesh =>
    {
        var cloth = Palette.Sky;
        mesh.RoundedBox(new(0, 0.48f, 0.3f), new(1.9f, 0.9f, 0.3f), 0.15f, cloth.Darker(0.06f), steps: 2);
        foreach (var side in Sculpting.Sides)
        {
            // Each seat is 0.78 wide and centred 0.39 from the middle, so the two meet at x = 0
            // and run slightly under the arms.
            mesh.RoundedBox(new(side * 0.39f, 0.24f, -0.08f), new(0.78f, 0.44f, 0.72f), 0.1f, cloth.Lighter(0.25f));
            mesh.RoundedBox(new(side * 0.88f, 0.33f, 0), new(0.28f, 0.62f, 0.88f), 0.14f, cloth, steps: 2);
        }

        mesh.Ellipsoid(new(0.48f, 0.62f, 0.05f), new(0.22f, 0.2f, 0.12f), Palette.Gold, segments: 8);
    });

    public static Mesh TeaTable { get; } = MeshBuilder.Build("Tea table", mesh =>
    {
        mesh.Lathe(default, Oak, 8, new(0.24f, 0), new(0.07f, 0.1f), new(0.07f, 0.42f));
        mesh.Drum(new(0, 0.4f, 0), 0.44f, 0.07f, Palette.White, segments: 14);
        mesh.Drum(new(-0.2f, 0.47f, -0.14f), 0.08f, 0.11f, Palette.Mint, segments: 8);
        // Stands the cupcake on the table's top, at 0.4 + 0.07, and shrinks it. The shift lasts to
        // the end of the lambda, so parts measured from the floor belong above this line.
        using var served = mesh.At(new Vector3(0.08f, 0.47f, 0.06f), scale: new Vector3(0.8f));
        mesh.Add(Foods.MeshOf(FoodType.Cupcake));
    });

    /// <summary>With a ginger cat asleep in it.</summary>
    public static Mesh CatBasket { get; } = MeshBuilder.Build("Cat basket", mesh =>
    {
        var fur = Palette.Peach;
        // The ears and eyes below are placed by angles on this globe, so they follow when the head
        // is moved or reshaped.
        var head = new Globe(new(-0.13f, 0.28f, -0.16f), new(0.16f, 0.135f, 0.14f));
        mesh.Torus(new(0, 0.09f, 0), 0.36f, 0.09f, Palette.Lilac, sides: 5);
        mesh.Ellipsoid(new(0.04f, 0.15f, 0.03f), new(0.29f, 0.18f, 0.26f), fur, segments: 9);
        mesh.Ellipsoid(new(0.16f, 0.19f, -0.22f), new(0.16f, 0.055f, 0.06f), Palette.Cream, segments: 6);
        mesh.Ellipsoid(head.Center, head.Radii, fur.Lighter(0.1f), segments: 9);
        foreach (var side in Sculpting.Sides)
        {
            mesh.Pip(head.At(side * 90, 48, -0.02f), 0.06f, 0.12f, fur.Darker(0.1f), sides: 4);
            // The closed eyes lie 26 degrees either side of 180, which is the front, -Z. They are
            // drawn on a slightly larger globe so that the fur does not swallow them.
            head.Grown(0.003f).Stroke(mesh, new(180 + side * 26, 22), new(13, 3.5f), 7, Palette.Ink);
        }
    });
}
