namespace Quorvane.Content;

/// <summary>
/// What furniture is put together from. Pieces stand on their foot, and their front faces -Z, towards the camera.
/// </summary>
internal static class Joinery
{
    public const float CounterHeight = 0.8f;

    /// <summary>How far one flat layer lies above another, so that the two never flicker.</summary>
    public const float Layer = 0.004f;

    private const int CornerSteps = 4;

    public static Vector3 Up(float height) => Vector3.UnitY * height;

    /// <summary>The middles of some things that stand a pitch apart, around zero.</summary>
    public static IEnumerable<float> Spread(int count, float pitch) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * pitch);

    public static void Slab(
        this MeshBuilder mesh,
        Vector3 foot,
        Vector3 size,
        Color color,
        float radius = 0.05f,
        int steps = 1) =>
        mesh.RoundedBox(foot + Up(size.Y / 2), size, radius, color, steps);

    /// <summary>A flat rectangle that faces up. Rounding half as large as the rectangle makes it a disc.</summary>
    public static void Mat(
        this MeshBuilder mesh,
        Vector3 center,
        Vector2 size,
        Color color,
        float rounding = 0,
        int steps = CornerSteps)
    {
        if (rounding == 0)
        {
            mesh.Tile(center, size, color);
            return;
        }

        var core = size / 2 - new Vector2(rounding);
        mesh.Polygon(Vector3.UnitY, color, [.. Enumerable.Range(0, 4 * (steps + 1)).Select(Point)]);

        Vector3 Point(int index)
        {
            var (corner, step) = Math.DivRem(index, steps + 1);
            var (x, z) = float.SinCosPi((corner + (float)step / steps) / 2);
            var side = new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            return center + (core * side + new Vector2(x, z) * rounding).AtHeight(0);
        }
    }

    public static void Disc(
        this MeshBuilder mesh,
        Vector3 center,
        float radius,
        Color color,
        int steps = CornerSteps) =>
        mesh.Mat(center, new Vector2(2 * radius), color, radius, steps);

    /// <summary>A <see cref="Mat"/> that stands upright.</summary>
    public static void Panel(this MeshBuilder mesh, Vector3 center, Vector2 size, Color color, float rounding = 0)
    {
        using (mesh.At(center, new(-90, 0, 0)))
            mesh.Mat(default, size, color, rounding, steps: 3);
    }

    public static void Dot(this MeshBuilder mesh, Vector3 center, float radius, Color color) =>
        mesh.Panel(center, new Vector2(2 * radius), color, radius);

    /// <summary>A rod with round ends that lies along X.</summary>
    public static void Rod(this MeshBuilder mesh, Vector3 center, float length, float radius, Color color)
    {
        var (end, neck) = (length / 2, length / 2 - radius / 2);
        using (mesh.At(center, new(0, 0, 90)))
            mesh.Lathe(default, color, 8, new(0, -end), new(radius, -neck), new(radius, neck), new(0, end));
    }

    /// <summary>A row of half rounds in two colours by turns, hanging from a line.</summary>
    public static void Scallops(this MeshBuilder mesh, Vector3 center, float width, int count, Color odd, Color even)
    {
        const int Steps = 5;
        var radius = width / count / 2;
        foreach (var (index, x) in Spread(count, 2 * radius).Index())
        {
            var rim = Enumerable.Range(0, Steps + 1).Select(step => float.SinCosPi((float)step / Steps));
            mesh.Polygon(
                -Vector3.UnitZ,
                index % 2 == 0 ? odd : even,
                [.. rim.Select(point => center + new Vector3(x + point.CosPi * radius, -point.SinPi * radius, 0))]);
        }
    }

    /// <summary>A body on a recessed plinth under an overhanging top, at counter height.</summary>
    public static void Counter(this MeshBuilder mesh, Vector2 size, Color body, Color top)
    {
        mesh.Block(Up(0.05f), (size - new Vector2(0.24f)).AtHeight(0.1f), body.Darker(0.35f));
        mesh.Slab(Up(0.06f), (size - new Vector2(0.12f)).AtHeight(0.68f), body, 0.07f);
        mesh.Slab(Up(CounterHeight - 0.13f), size.AtHeight(0.13f), top, 0.06f, steps: 2);
    }

    /// <summary>Where something lies that is painted on the front of a <see cref="Counter"/>.</summary>
    public static float FrontOf(Vector2 counterSize) => -counterSize.Y / 2 + 0.06f - Layer;

    /// <summary>Cupboard doors with knobs, across the front of a <see cref="Counter"/>.</summary>
    public static void CupboardDoors(this MeshBuilder mesh, Vector2 counterSize, int count, Color color, Color knob)
    {
        var (pitch, front) = ((counterSize.X - 0.26f) / count, FrontOf(counterSize));
        foreach (var x in Spread(count, pitch))
        {
            mesh.Panel(new(x, 0.37f, front), new(pitch - 0.08f, 0.44f), color, 0.06f);
            mesh.Ball(new(x, 0.48f, front), 0.045f, knob, 5);
        }
    }
}
