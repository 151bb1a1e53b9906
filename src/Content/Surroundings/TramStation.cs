/*
 * Puts up the tram station on the ground that FloorPlan reserves for it. The shelter is modelled
 * around its own centre and then placed, while the platform is modelled in town coordinates and
 * laid at the origin. Model assembles floor, walls, roof, windows and clock; Roof works around the
 * centre, so it is called before the frame for the front wall is opened. Sizes follow the floor
 * plan, but the windows and the clock have fixed measures.
 */
namespace Quorvane.Content;

/// <summary>The low, roofed shelter in which customers appear and vanish unseen. It opens only to the north.</summary>
internal static class TramStation
{
    private const float WallHeight = 1.55f;
    private const float RoofRise = 0.62f;
    private const float Wall = 0.2f;
    private const float PlatformDepth = 1.5f;

    public static void Build(Town town)
    {
        var area = FloorPlan.Station;
        town.Put(MeshBuilder.Build("Tram station", mesh => Model(mesh, area.Size)), area.Center.X, area.Center.Y);

        // The roof would hide the player on the platform, so only customers step onto it.
        var platform = new Rect(area.X, area.Max.Y, area.Width, PlatformDepth);
        town.Lay(MeshBuilder.Build("Platform", mesh => Platform(mesh, platform)), 0, 0);
        var barred = Shape.Box(platform.Width, WallHeight, platform.Height, platform.Center.AtHeight(0));
        // The solid stops whoever collides with it, but BlocksPaths = false keeps it out of path
        // finding, so customers' routes may still cross it.
        town.Root.AddSolid(new Solid(barred) { BlocksPaths = false });
    }

    private static void Platform(MeshBuilder mesh, Rect area)
    {
        // Floor and edge strip lie at 0.004 and 0.008, because surfaces at one height would
        // flicker through each other.
        mesh.Tile(area.Center.AtHeight(0.004f), area.Size, Palette.Mint.Lighter(0.5f));
        mesh.Tile(new(area.Center.X, 0.008f, area.Max.Y - 0.1f), new(area.Width, 0.2f), Palette.Gold);
    }

    private static void Model(MeshBuilder mesh, Vector2 size)
    {
        var half = size / 2;
        mesh.Tile(new(0, 0.004f, 0), size, Palette.Cream.Darker(0.15f));
        var flank = new Vector3(Wall, WallHeight, size.Y);
        foreach (var side in Sculpting.Sides)
            mesh.RoundedBox(new(side * (half.X - Wall / 2), WallHeight / 2, 0), flank, 0.05f, Palette.Cream);
        // The roof overhangs by 0.15 at the sides and 0.06 at the ends. Clock's position relies on
        // that 0.06.
        Roof(mesh, half + new Vector2(0.15f, 0.06f));

        // From here on z = 0 is the outer face of the front wall, and positive z leads into the
        // shelter.
        using var front = mesh.At(new Vector3(0, 0, -half.Y));
        mesh.RoundedBox(new(0, WallHeight / 2, Wall / 2), new(size.X, WallHeight, Wall), 0.05f, Palette.Cream);
        mesh.Block(new(0, 0.22f, 0), new(size.X + 0.04f, 0.44f, 0.08f), Palette.Mint.Darker(0.1f));
        foreach (var side in Sculpting.Sides)
            Facades.Window(mesh, new(side * 1.05f, 1, 0), new(1, 0.7f));
        // The gable stands 0.06 before the wall, so the clock's back at -0.07 just clears it.
        Clock(mesh, new(0, WallHeight + 0.02f, -0.07f));
    }

    /// <summary>A striped barrel vault with a gable at its south end.</summary>
    private static void Roof(MeshBuilder mesh, Vector2 half)
    {
        const int Stripes = 9;
        // Nine steps of 20 degrees give ten points on a half circle, from (-1, 0) over (0, 1) to
        // (1, 0). Stripe n lies between points n and n + 1.
        var arch = Town.Steps(-90, 90, 180f / Stripes).Select(angle => Globe.Direction(angle, 0).OnGround()).ToArray();
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var color = stripe % 2 == 0 ? Palette.Mint : Palette.White;
            mesh.AddGrid(2, 2, (edge, end) =>
            {
                var rib = arch[stripe + edge];
                // Stripes have their own vertices, since colours differ, but share the normal at a
                // common rib, so the vault is shaded as one curve.
                return mesh.AddVertex(On(rib, (2 * end - 1) * half.Y), new(rib.X / 2, rib.Y + 0.1f, 0), color);
            });
        }

        mesh.Polygon(-Vector3.UnitZ, Palette.Mint.Lighter(0.4f), [.. arch.Select(point => On(point, -half.Y))]);

        // Stretches a point of the unit arch to the roof's size: the ends rest at WallHeight,
        // 1.55, and the crown is at 1.55 + 0.62 = 2.17.
        Vector3 On(Vector2 point, float z) => new(point.X * half.X, WallHeight + point.Y * RoofRise, z);
    }

    private static void Clock(MeshBuilder mesh, Vector3 center)
    {
        // After this turn local y points out to the viewer and local z points up. Face and hands
        // therefore need rising y to lie over each other, and the long hand, moved along z, points
        // up.
        using var hung = mesh.At(center, new(-90, 0, 0));
        mesh.Drum(default, 0.42f, 0.08f, Palette.Gold, segments: 14);
        mesh.Pip(new(0, 0.082f, 0), 0.34f, 0.002f, Palette.White, sides: 14);
        mesh.Tile(new(0, 0.09f, 0.11f), new(0.05f, 0.27f), Palette.Ink);
        mesh.Tile(new(0.08f, 0.09f, 0), new(0.2f, 0.05f), Palette.Ink);
    }
}
