/*
 * Adds windows, doors and awnings to a mesh that the caller is already building, so none of them
 * becomes an object of its own. Each method works in the builder's current frame, and a caller
 * that wants to dress another wall first opens a turned frame with mesh.At. Parts are layered by
 * depth: whatever reaches farther towards -Z hides what lies behind it.
 */
namespace Quorvane.Content;

/// <summary>What is fixed to a wall that faces -Z; each is placed by a point on that wall.</summary>
internal static class Facades
{
    public static void Window(MeshBuilder mesh, Vector3 center, Vector2 size)
    {
        mesh.Block(center, new(size.X + 0.16f, size.Y + 0.16f, 0.1f), Palette.White);
        mesh.Block(center - new Vector3(0, size.Y / 2 + 0.07f, 0), new(size.X + 0.28f, 0.07f, 0.24f), Palette.White);
        // The frame's front is at z = -0.05, so panes at -0.055 show just before it. They start
        // 0.025 from the middle, which leaves a white bar 0.05 wide between them.
        foreach (var side in Sculpting.Sides)
        {
            mesh.AddGrid(2, 2, (outer, upper) => mesh.AddVertex(
                center + new Vector3(side * (outer == 0 ? 0.025f : size.X / 2), (upper - 0.5f) * size.Y, -0.055f),
                -Vector3.UnitZ,
                upper == 0 ? Palette.Glass.Lighter(0.3f) : Palette.Sky));
        }
    }

    public static void Door(MeshBuilder mesh, Vector3 foot, Color color)
    {
        mesh.Block(foot + new Vector3(0, 0.9f, 0), new(1.14f, 1.8f, 0.1f), Palette.White);
        // Depths of 0.1, 0.14 and 0.16 let leaf and glass each stand 0.02 or 0.01 proud of the
        // layer behind.
        mesh.Block(foot + new Vector3(0, 0.85f, 0), new(0.92f, 1.7f, 0.14f), color);
        mesh.Block(foot + new Vector3(0, 1.25f, 0), new(0.56f, 0.5f, 0.16f), Palette.Glass);
        mesh.Block(foot + new Vector3(0.3f, 0.8f, -0.07f), new(0.09f, 0.09f, 0.1f), Palette.Gold);
        mesh.Block(foot + new Vector3(0, 0.04f, -0.2f), new(1.3f, 0.12f, 0.4f), Palette.Cream);
    }

    public static void Awning(MeshBuilder mesh, Vector3 top, float width, Color color)
    {
        const int Stripes = 9;
        const float Reach = 0.8f;
        using var sloped = mesh.At(top, new(-26, 0, 0));
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // With a width of 3, a stripe is 0.333 wide and stripe 0 is centred on x = -1.333.
            var (x, half) = (((stripe + 0.5f) / Stripes - 0.5f) * width, width / Stripes / 2);
            var tip = new Vector3(x, 0, -Reach);
            // Five points on a half circle round off the stripe, so the cloth reaches half a
            // stripe beyond Reach.
            var scallop = Town.Steps(90, 270, 45).Select(bearing => tip + Globe.Direction(bearing, 0) * half);
            var cloth = stripe % 2 == 0 ? color : Palette.White;
            mesh.Polygon(Vector3.UnitY, cloth, [new(x - half, 0, 0), new(x + half, 0, 0), .. scallop]);
        }
    }
}
