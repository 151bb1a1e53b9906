using static Quorvane.Content.Joinery;

namespace Quorvane.Content;

/// <summary>Walls, windows and doorways. A wall lies along X around the origin and is dressed on its -Z side.</summary>
internal static class WallMeshes
{
    public const float Tall = 3.3f;
    public const float Low = 0.95f;

    /// <summary>For the wall between the camera and the room.</summary>
    public const float Lowest = 0.6f;

    public static readonly Color Plaster = Color.FromHex(0xFFD3D6);

    /// <summary>Plaster over panelling, under a striped coping.</summary>
    public static void Wall(
        this MeshBuilder mesh, float length, float height, float thickness, Color panelling, Color coping)
    {
        const float Coping = 0.14f;
        var dado = MathF.Min(1.35f, height - 0.26f);
        mesh.Block(Up((height - Coping) / 2), new(length, height - Coping, thickness), Plaster);
        mesh.Block(Up(dado / 2), new(length + 0.02f, dado, thickness + 0.04f), panelling);
        mesh.Block(Up(dado + 0.035f), new(length + 0.04f, 0.07f, thickness + 0.08f), Palette.White);
        mesh.Slab(Up(height - Coping), new(length + 0.1f, Coping, thickness + 0.12f), coping, 0.06f);
        foreach (var x in Spread((int)(length / 0.5f), 0.5f))
            mesh.Tile(new(x, height + Layer, 0), new(0.25f, thickness), coping.Lighter(0.3f));
        foreach (var x in Spread((int)(length / 0.5f), 0.5f))
            mesh.Panel(new(x, dado / 2, -thickness / 2 - 0.02f - Layer), new(0.25f, dado), panelling.Lighter(0.25f));
    }

    /// <summary>A window under a striped awning, given by the middle of its sill on the wall's face.</summary>
    public static void Window(this MeshBuilder mesh, Vector3 sill, Color awning)
    {
        const float Width = 1.4f;
        const float Height = 1.25f;
        using var frame = mesh.At(sill);
        mesh.Slab(default, new(Width, Height, 0.12f), Palette.White);
        mesh.Slab(new(0, -0.04f, -0.06f), new(Width + 0.16f, 0.09f, 0.24f), Palette.White, 0.04f);
        foreach (var x in Spread(2, 0.62f))
        {
            mesh.Panel(new(x, Height / 2, -0.06f - Layer), new(0.55f, Height - 0.22f), Palette.Glass, 0.05f);
            using (mesh.At(new(x, 0.42f, -0.06f - 2 * Layer), new(0, 0, -35)))
                mesh.Panel(default, new(0.07f, 0.42f), Palette.Glass.Lighter(0.6f), 0.035f);
        }

        mesh.Awning(Up(Height + 0.12f), Width + 0.3f, 0.42f, awning);
    }

    /// <summary>A striped canopy that slopes down and forwards from a line.</summary>
    public static void Awning(this MeshBuilder mesh, Vector3 ridge, float width, float reach, Color color)
    {
        var stripes = (int)(width / 0.48f) * 2 + 1;
        var (half, drop) = (Vector3.UnitX * (width / stripes / 2), new Vector3(0, -0.6f * reach, -reach));
        foreach (var (index, x) in Spread(stripes, width / stripes).Index())
        {
            var top = ridge + Vector3.UnitX * x;
            var stripe = index % 2 == 0 ? color : Palette.White;
            mesh.Polygon(new(0, 1, -0.6f), stripe, top - half, top + half, top + half + drop, top - half + drop);
        }

        mesh.Scallops(ridge + drop, width, stripes, color, Palette.White);
    }

    /// <summary>A square post with a ball on top, for corners and doorways.</summary>
    public static void Post(this MeshBuilder mesh, Vector3 foot, float width, float height, Color cap, Color ball)
    {
        mesh.Slab(foot, new(width, height, width), Palette.White, 0.06f);
        mesh.Slab(foot + Up(height - 0.05f), new(width + 0.1f, 0.12f, width + 0.1f), cap);
        mesh.Ball(foot + Up(height + 0.05f + width * 0.3f), width * 0.36f, ball, 8);
    }

    /// <summary>A board for a name, which stands on its lower edge.</summary>
    public static void Signboard(this MeshBuilder mesh, Vector3 foot, Vector2 size, Color color)
    {
        mesh.Slab(foot, new(size.X, size.Y, 0.16f), Palette.White, 0.08f, steps: 2);
        mesh.Panel(foot + new Vector3(0, size.Y / 2, -0.08f - Layer), size - new Vector2(0.17f), color, 0.1f);
    }
}
