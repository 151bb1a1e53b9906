namespace Quorvane.Content;

/// <summary>The rounded solids of the toy look. Each says what it costs, as a frame pays by the triangle.</summary>
public static class Shapes
{
    /// <summary>A profile that bends by more than about 50 degrees keeps a crisp edge there.</summary>
    private const float SmoothBend = 0.64f;

    /// <summary>
    /// A box with softly lit edges and no underside: 42 triangles at one step to an edge, 106 at two.
    /// </summary>
    public static void RoundedBox(
        this MeshBuilder mesh, Vector3 center, Vector3 size, float radius, Color color, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var perCorner = steps + 1;
        mesh.AddGrid(4 * perCorner + 1, 2 * perCorner, Point);
        var top = 2 * perCorner - 1;
        mesh.AddGrid(2, 2, (x, z) => Point((z == 0 ? x : 3 - x) * perCorner, top));

        int Point(int column, int row)
        {
            var (corner, step) = Math.DivRem(column % (4 * perCorner), perCorner);
            var (half, rise) = Math.DivRem(row, perCorner);
            var normal = Direction((corner + (float)step / steps) / 4, (half - 1 + (float)rise / steps) / 4);
            var side = new Vector3(corner < 2 ? 1 : -1, half == 0 ? -1 : 1, corner is 0 or 3 ? 1 : -1);
            return mesh.AddVertex(center + core * side + normal * radius, normal, color);
        }
    }

    /// <summary>About segments x segments triangles.</summary>
    public static void Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, Color color, int segments = 10)
    {
        var bands = segments / 2 + 1;
        mesh.AddGrid(segments + 1, bands + 1, (column, row) =>
        {
            var direction = Direction((float)column / segments, (float)row / bands / 2 - 0.25f);
            return mesh.AddVertex(center + direction * radii, direction / radii, color);
        });
    }

    public static void Ball(this MeshBuilder mesh, Vector3 center, float radius, Color color, int segments = 10) =>
        mesh.Ellipsoid(center, new Vector3(radius), color, segments);

    /// <summary>
    /// Spins a profile of (radius, height) points about an upright axis: 2 x segments triangles a stretch.
    /// The outside is on the right of the profile's way, so a solid goes outwards, up and back in.
    /// </summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 foot, Color color, int segments, params Vector2[] profile)
    {
        for (var stretch = 0; stretch < profile.Length - 1; stretch++)
        {
            mesh.AddGrid(segments + 1, 2, (column, end) =>
            {
                var (own, neighbour) = (OutwardAt(stretch), OutwardAt(stretch + 2 * end - 1));
                var normal = Vector2.Dot(own, neighbour) > SmoothBend ? own + neighbour : own;
                var around = Direction((float)column / segments, 0);
                var point = profile[stretch + end];
                return mesh.AddVertex(
                    foot + around * point.X + Vector3.UnitY * point.Y,
                    around * normal.X + Vector3.UnitY * normal.Y,
                    color);
            });
        }

        Vector2 OutwardAt(int stretch)
        {
            stretch = Math.Clamp(stretch, 0, profile.Length - 2);
            var along = Vector2.Normalize(profile[stretch + 1] - profile[stretch]);
            return new Vector2(along.Y, -along.X);
        }
    }

    /// <summary>A cylinder with a softened upper rim and no underside: 5 x segments triangles.</summary>
    public static void Drum(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color color, int segments = 12)
    {
        var rim = MathF.Min(0.04f, MathF.Min(radius, height) / 3);
        mesh.Lathe(foot, color, segments,
            new(radius, 0), new(radius, height - rim), new(radius - rim, height), new(0, height));
    }

    /// <summary>A ring that lies flat: 2 x segments x sides triangles.</summary>
    public static void Torus(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        float thickness,
        Color color,
        int segments = 12,
        int sides = 6) =>
        mesh.AddGrid(segments + 1, sides + 1, (column, row) =>
        {
            var normal = Direction((float)column / segments, (float)row / sides);
            return mesh.AddVertex(
                center + Direction((float)column / segments, 0) * radius + normal * thickness, normal, color);
        });

    /// <summary>A flat convex polygon: two triangles fewer than it has corners.</summary>
    public static void Polygon(this MeshBuilder mesh, Vector3 normal, Color color, params Vector3[] corners)
    {
        var points = corners.Select(corner => mesh.AddVertex(corner, normal, color)).ToArray();
        for (var i = 2; i < points.Length; i++)
            mesh.AddTriangle(points[0], points[i - 1], points[i]);
    }

    /// <summary>A flat rectangle that faces up, such as a floor tile.</summary>
    public static void Tile(this MeshBuilder mesh, Vector3 center, Vector2 size, Color color) =>
        mesh.AddGrid(2, 2, (x, z) =>
            mesh.AddVertex(center + (new Vector2(x - 0.5f, z - 0.5f) * size).AtHeight(0), Vector3.UnitY, color));

    /// <summary>A direction by its bearing from +Z towards +X and its elevation, both in turns.</summary>
    private static Vector3 Direction(float bearing, float elevation)
    {
        var (x, z) = float.SinCosPi(2 * bearing);
        var (y, level) = float.SinCosPi(2 * elevation);
        return new Vector3(x * level, y, z * level);
    }
}
