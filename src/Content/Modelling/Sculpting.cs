namespace Quorvane.Content;

/// <summary>Free-form, smoothly lit surfaces for whatever is baked, grown or combed.</summary>
public static class Sculpting
{
    /// <summary>Left and right, as signs of X.</summary>
    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>
    /// A surface that closes on itself: columns go round from +Z towards +X, and rows outwards, up and back in.
    /// </summary>
    public static void Skin(
        this MeshBuilder mesh, int columns, int rows, Func<int, int, Vector3> point, Func<int, int, Color> color)
    {
        var points = new Vector3[columns, rows];
        for (var i = 0; i < points.Length; i++)
            points[i % columns, i / columns] = point(i % columns, i / columns);

        mesh.AddGrid(columns + 1, rows, (column, row) =>
        {
            var around = At(column + 1, row) - At(column - 1, row);
            var normal = Vector3.Cross(around, At(column, row + 1) - At(column, row - 1));
            var isPole = around.LengthSquared() < 1e-9f;
            var pole = row == 0 ? -Vector3.UnitY : Vector3.UnitY;
            return mesh.AddVertex(At(column, row), isPole ? pole : normal, color(column % columns, row));
        });

        Vector3 At(int column, int row) => points[(column + columns) % columns, Math.Clamp(row, 0, rows - 1)];
    }

    /// <summary>A skin over some hoops, whose colours flow into each other: 2 x segments triangles a stretch.</summary>
    public static void Loft(this MeshBuilder mesh, Vector3 foot, int segments, params Hoop[] hoops) => mesh.Skin(
        segments,
        hoops.Length,
        (column, row) =>
        {
            var (hoop, odd) = (hoops[row], column % 2);
            var outwards = Globe.Direction(360f * column / segments, 0) * (hoop.Radius + odd * hoop.Flute);
            return foot + outwards + Vector3.UnitY * (hoop.Height - odd * hoop.Drip);
        },
        (_, row) => hoops[row].Color);

    /// <summary>A low peak for chips, crumbs and berries: one triangle to a side.</summary>
    public static void Pip(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color color, int sides = 5) =>
        mesh.Loft(foot, sides, new(radius, 0, color), new(0, height, color.Lighter(0.08f)));

    /// <summary>A dome for cherries, buttons and dollops: three triangles to a side.</summary>
    public static void Dome(
        this MeshBuilder mesh, Vector3 foot, float radius, float height, Color color, int sides = 6) =>
        mesh.Loft(foot, sides,
            new(radius, 0, color), new(radius * 0.78f, height * 0.68f, color), new(0, height, color));

    /// <summary>A box with sharp edges and no underside, for what is small or thin: 10 triangles.</summary>
    public static void Block(this MeshBuilder mesh, Vector3 center, Vector3 size, Color color)
    {
        var half = size / 2;
        Vector2[] outline = [new(-half.X, -half.Z), new(-half.X, half.Z), new(half.X, half.Z), new(half.X, -half.Z)];
        mesh.Prism(center with { Y = center.Y - half.Y }, size.Y, color, color, outline);
    }

    /// <summary>Raises a convex outline around its foot; without a colour for the top it stays open.</summary>
    /// <param name="lean">Lights the sides as if they leaned back, which keeps pale colours from turning grey.</param>
    public static void Prism(
        this MeshBuilder mesh, Vector3 foot, float height, Color side, Color? top, Vector2[] outline, float lean = 0.3f)
    {
        var rise = Vector3.UnitY * height;
        var corners = Array.ConvertAll(outline, corner => foot + corner.AtHeight(0));
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var across = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY));
            var outwards = across * MathF.Sign(Vector3.Dot(across, from - foot));
            mesh.Polygon(outwards + Vector3.UnitY * lean, side, from, to, to + rise, from + rise);
        }

        if (top is { } color)
            mesh.Polygon(Vector3.UnitY, color, Array.ConvertAll(corners, corner => corner + rise));
    }

    /// <summary>A flat disc of coloured rings around the origin, listed from the outside in.</summary>
    public static void Rings(this MeshBuilder mesh, params (float Radius, Color Color)[] rings)
    {
        foreach (var (i, (radius, color)) in rings.Index())
            mesh.Lathe(default, color, 28, new(radius, 0), new(rings.ElementAtOrDefault(i + 1).Radius, 0));
    }

    /// <summary>Points spread evenly on a level circle.</summary>
    public static IEnumerable<Vector3> Ring(int count, float radius, float height, float firstBearing = 0) =>
        Enumerable.Range(0, count)
            .Select(i => Globe.Direction(firstBearing + 360f * i / count, 0) * radius + Vector3.UnitY * height);
}
