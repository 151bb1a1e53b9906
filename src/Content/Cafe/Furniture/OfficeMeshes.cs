/*
 * Builds the furniture of the office rooms from Joinery's shapes and a few Ornaments. Each method
 * adds to the caller's MeshBuilder around its current origin, or around a given foot for Dumbbell.
 * The two desks share Desk for the body, then open a frame at counter height and lay out their own
 * things on top with y = 0 as the surface. DoorLeaf is a mesh of its own so that it can swing.
 */
using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>What stands in the office's two rooms.</summary>
internal static class OfficeMeshes
{
    /// <summary>
    /// The full opening, for two leaves. Each leaf is 0.7 - 0.03 = 0.67 long, so a pair hinged at
    /// the two sides leaves 0.06 between the tips.
    /// </summary>
    public const float DoorWidth = 1.4f;

    public static Vector2 DeskSize { get; } = new(2.1f, 0.95f);

    /// <summary>A saloon door's leaf, which reaches along +X from its hinge.</summary>
    public static Mesh DoorLeaf { get; } = MeshBuilder.Build("Door leaf", mesh =>
    {
        // Both slabs are centred on half this width, which puts the hinge at x = 0 and lets a
        // plain yaw swing the leaf. The inner slab is thicker, 0.2 against 0.17, so it shows on
        // both faces.
        var width = DoorWidth / 2 - 0.03f;
        mesh.Slab(new(width / 2, 0.15f, 0), new(width, 0.7f, 0.17f), Palette.Gold, 0.08f);
        mesh.Slab(new(width / 2, 0.3f, 0), new(width - 0.24f, 0.4f, 0.2f), Palette.Gold.Lighter(0.5f), 0.03f);
    });

    public static void HiringDesk(this MeshBuilder mesh, Color color)
    {
        // Has to come before the frame below, because Desk stands on the current origin and would
        // otherwise start at counter height.
        Desk(mesh, color);
        using var top = mesh.At(Up(CounterHeight));
        mesh.Slab(new(-0.1f, 0, 0.06f), new(0.3f, 0.16f, 0.18f), Palette.Steel, 0.04f);
        mesh.Slab(new(-0.1f, 0, -0.3f), new(0.62f, 0.04f, 0.2f), Palette.Steel.Lighter(0.4f), 0.02f);
        // Leans the whole screen by 14 degrees. Its contents are placed inside this frame, so
        // their layers are measured from the slab's own front at z = -0.04 and stay parallel to
        // it.
        using (mesh.At(new(-0.1f, 0.06f, -0.06f), new(14, 0, 0)))
        {
            mesh.Slab(default, new(0.84f, 0.54f, 0.08f), Palette.Slate, 0.04f);
            mesh.Panel(new(0, 0.27f, -0.04f - Layer), new(0.72f, 0.42f), Palette.Glass, 0.03f);
            mesh.Dot(new(-0.19f, 0.28f, -0.04f - 2 * Layer), 0.11f, Palette.Peach);
            foreach (var y in Spread(3, 0.1f))
                mesh.Panel(new(0.13f, 0.27f + y, -0.04f - 2 * Layer), new(0.3f, 0.04f), Palette.White);
        }

        // Yaws of -14, 0 and 14 fan the stack out. Block is placed by its middle, hence the extra
        // half thickness of 0.025, and each block starts where the one below ends.
        foreach (var (index, yaw) in Spread(3, 14).Index())
        {
            using (mesh.At(new(0.68f, index * 0.05f, 0), Up(yaw)))
                mesh.Block(Up(0.025f), new(0.36f, 0.05f, 0.48f), index == 1 ? Palette.Pink : Palette.White);
        }

        mesh.Cup(new(-0.72f, 0, -0.2f), Palette.Gold);
        mesh.Plant(new(-0.8f, 0, 0.2f), Palette.Peach, 0.36f);
    }

    public static void UpgradeDesk(this MeshBuilder mesh, Color color)
    {
        Desk(mesh, color);
        using var top = mesh.At(Up(CounterHeight));
        mesh.Trophy();
        // A pair side by side, with centres at x = -0.765 and -0.515. The tall drum sits at the
        // back, so the toes point to the camera.
        foreach (var x in Spread(2, 0.25f))
        {
            mesh.Slab(new(x - 0.64f, 0, 0), new(0.21f, 0.06f, 0.52f), Palette.White, 0.03f);
            mesh.Slab(new(x - 0.64f, 0.04f, 0), new(0.19f, 0.13f, 0.48f), Palette.Cherry, 0.065f);
            mesh.Drum(new(x - 0.64f, 0.1f, 0.13f), 0.095f, 0.17f, Palette.Cherry, 8);
        }

        // Five discs with a pitch of 0.07 and a thickness of 0.06, which brings the stack to 0.34
        // above the desk.
        for (var plate = 0; plate < 5; plate++)
            mesh.Drum(new(0.66f, plate * 0.07f, 0), 0.24f, 0.06f, plate % 2 == 0 ? Palette.White : Palette.Sky, 10);
    }

    /// <summary>
    /// Stands on the current origin, so a caller places it by opening a frame first, as UpgradeDesk
    /// does.
    /// </summary>
    public static void Trophy(this MeshBuilder mesh)
    {
        mesh.Slab(default, new(0.34f, 0.1f, 0.34f), Palette.Cocoa, 0.03f);
        mesh.Lathe(Up(0.1f), Palette.Gold, 12, new(0.12f, 0), new(0.04f, 0.12f), new(0.17f, 0.26f), new(0.2f, 0.48f));
        // The cup's outline ends at a radius of 0.2 and leaves the top open. This disc closes it
        // at the same height, 0.1 + 0.48.
        mesh.Disc(Up(0.58f), 0.2f, Palette.Gold.Darker(0.2f), 3);
        foreach (var x in Spread(2, 0.42f))
        {
            // A torus lies flat around Y, so a quarter turn about X stands it up as a handle. Its
            // inner half disappears into the cup.
            using (mesh.At(new(x, 0.45f, 0), new(90, 0, 0)))
                mesh.Torus(default, 0.08f, 0.025f, Palette.Gold, 8, 4);
        }
    }

    public static void FilingCabinet(this MeshBuilder mesh, Color color)
    {
        mesh.Slab(default, new(0.66f, 1.1f, 0.62f), color, 0.06f);
        // Drawer middles are at 0.24, 0.56 and 0.88. Fronts 0.26 high at a pitch of 0.32 leave a
        // strip of 0.06 between them.
        foreach (var y in Spread(3, 0.32f))
        {
            mesh.Panel(new(0, 0.56f + y, -0.31f - Layer), new(0.52f, 0.26f), color.Lighter(0.4f), 0.04f);
            mesh.Block(new(0, 0.58f + y, -0.32f), new(0.2f, 0.04f, 0.05f), Palette.White);
        }
    }

    /// <summary>It lies along X, with its handlebar to the west.</summary>
    public static void Treadmill(this MeshBuilder mesh, Color color)
    {
        mesh.Slab(default, new(1.7f, 0.18f, 0.8f), color, 0.08f);
        mesh.Mat(new(0.08f, 0.18f + Layer, 0), new(1.36f, 0.56f), Palette.Slate, 0.06f);
        foreach (var x in Spread(4, 0.3f))
            mesh.Tile(new(x + 0.08f, 0.18f + 2 * Layer, 0), new(0.04f, 0.5f), Palette.Slate.Lighter(0.3f));
        // The posts start inside the deck at 0.1 and end at 0.95, inside the console that begins
        // at 0.9, so no gap shows at either joint.
        foreach (var z in Spread(2, 0.68f))
            mesh.Slab(new(-0.72f, 0.1f, z), new(0.09f, 0.85f, 0.09f), Palette.White, 0.04f);
        mesh.Slab(new(-0.7f, 0.9f, 0), new(0.3f, 0.12f, 0.84f), color);
        mesh.Mat(new(-0.7f, 1.02f + Layer, 0), new(0.16f, 0.44f), Palette.Glass, 0.04f);
    }

    public static void Dumbbell(this MeshBuilder mesh, Vector3 foot, float yaw, Color color)
    {
        // Lifted by 0.14, the radius of the weights, so that they just touch the surface the foot
        // is on.
        using var frame = mesh.At(foot + Up(0.14f), Up(yaw));
        mesh.Rod(default, 0.5f, 0.035f, Palette.Steel);
        foreach (var x in Spread(2, 0.42f))
            mesh.Ellipsoid(new(x, 0, 0), new(0.1f, 0.14f, 0.14f), color, 8);
    }

    /// <summary>Tins of paint and a roller, for a room that is still to be done up.</summary>
    public static void PaintingKit(this MeshBuilder mesh, Color paint)
    {
        mesh.Mat(Up(2 * Layer), new(1.8f, 1), Palette.Cream, 0.1f);
        // The cast gives the collection expression a type, which foreach cannot work out by
        // itself.
        foreach (var tin in (Vector3[])[new(-0.5f, 0, 0.1f), new(-0.05f, 0, -0.08f)])
        {
            mesh.Drum(tin, 0.21f, 0.36f, Palette.Steel);
            // The band's radius is 0.004 more than the tin's, which keeps the two surfaces from
            // flickering.
            mesh.Lathe(tin, paint, 12, new(0.214f, 0.08f), new(0.214f, 0.24f));
            mesh.Disc(tin + Up(0.36f + Layer), 0.16f, paint, 3);
        }

        // Held 0.09 up for a radius of 0.08, so the roller just clears the cloth. The handle
        // starts inside it and runs towards the camera.
        using var roller = mesh.At(new(0.5f, 0.09f, 0.12f), Up(-20));
        mesh.Rod(default, 0.42f, 0.08f, paint);
        mesh.Slab(new(0, -0.06f, -0.26f), new(0.07f, 0.07f, 0.42f), Palette.Cherry, 0.03f);
    }

    /// <summary>
    /// Uses DeskSize for both calls, since CupboardDoors works out the counter's front from the
    /// size. Three doors get a pitch of (2.1 - 0.26) / 3, about 0.61.
    /// </summary>
    private static void Desk(MeshBuilder mesh, Color color)
    {
        mesh.Counter(DeskSize, color, Palette.Wood);
        mesh.CupboardDoors(DeskSize, 3, color.Lighter(0.4f), Palette.White);
    }
}
