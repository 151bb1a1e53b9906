using System.Runtime.CompilerServices;

namespace Quorvane.Content;

/// <summary>Draws one mesh, without perspective and in studio light, so that it fills a square of samples.</summary>
/// <param name="rows">The height of the bands that it draws one by one, as the whole square takes megabytes.</param>
internal sealed class Rasteriser(Mesh mesh, Quaternion view, int size, int rows)
{
    private const float Filled = 0.95f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    private static readonly Vector3 Shade = new(0.78f, 0.72f, 0.77f);
    private static readonly Vector3 Light = new(0.3f, 0.35f, 0.28f);

    private readonly Corner[] corners = Project(mesh, view, size);
    private readonly PackedColor[] samples = new PackedColor[size * rows];

    /// <summary>How far each sample lies in front of the mesh's back; 0 where nothing is drawn.</summary>
    private readonly float[] nearness = new float[size * rows];

    /// <summary>The samples of one band, row by row from its top; those beside the mesh are clear.</summary>
    public PackedColor[] Draw(int top)
    {
        Array.Clear(samples);
        Array.Clear(nearness);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], top);
        return samples;
    }

    private static Corner[] Project(Mesh mesh, Quaternion view, int size)
    {
        var vertices = mesh.Vertices.ToArray();
        var seen = Array.ConvertAll(vertices, vertex => Vector3.Transform(vertex.Position, view));
        var (min, max) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        var scale = size * Filled / MathF.Max(max.X - min.X, max.Y - min.Y);
        return [.. vertices.Zip(seen, (vertex, point) =>
        {
            var place = (point - (min + max) / 2).AsVector2() * new Vector2(scale, -scale) + new Vector2(size / 2f);
            var lit = MathF.Max(0, Vector3.Dot(Vector3.Transform(vertex.Normal, view), ToLight) * 0.85f + 0.15f);
            var color = vertex.Color.Unpack();
            var shaded = new Vector3(color.R, color.G, color.B) * (Shade + Light * lit);
            return new Corner(place, max.Z + 1 - point.Z, shaded);
        })];
    }

    // Most pictures are painted in the first second, before the runtime would get round to optimising this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Corner a, in Corner b, in Corner c, int top)
    {
        var area = Cross(b.Place - a.Place, c.Place - a.Place);
        if (area <= 0)
            return;

        var min = Vector2.Min(a.Place, Vector2.Min(b.Place, c.Place));
        var max = Vector2.Max(a.Place, Vector2.Max(b.Place, c.Place));
        for (var y = Math.Max(top, (int)min.Y); y <= Math.Min(top + rows - 1, (int)max.Y); y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var index = (y - top) * size + x;
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var (toA, toB, toC) = (a.Place - point, b.Place - point, c.Place - point);
                var share = new Vector3(Cross(toB, toC), Cross(toC, toA), Cross(toA, toB)) / area;
                var near = share.X * a.Nearness + share.Y * b.Nearness + share.Z * c.Nearness;
                if (share.X < 0 || share.Y < 0 || share.Z < 0 || near <= nearness[index])
                    continue;

                var color = a.Color * share.X + b.Color * share.Y + c.Color * share.Z;
                nearness[index] = near;
                samples[index] = new Color(color.X, color.Y, color.Z);
            }
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Corner(Vector2 Place, float Nearness, Vector3 Color);
}
