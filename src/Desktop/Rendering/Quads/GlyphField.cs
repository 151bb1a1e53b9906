using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// A character as the distance to its contour, which can be cut sharply at any size and any width of outline.
/// </summary>
/// <param name="Area">What the field covers, around the glyph's origin, as a share of the text size.</param>
/// <param name="Distances">Rows from the top down; the contour is at one half, and more is inside.</param>
public sealed record GlyphField(Rect Area, PixelSize Size, byte[] Distances)
{
    /// <summary>The texels over which the field runs from 0 to 1.</summary>
    public const int Range = 2 * Reach;

    /// <summary>The size of the letters that are measured, in texels.</summary>
    public const int TextSize = 64;

    private const int Reach = 14;
    private const int MostStepsPerCurve = 16;
    private const float OutermostContour = 0.08f;

    /// <summary>How far, in texels, the lines that stand in for a curve may stray from it.</summary>
    private const float Tolerance = 1f / 16;

    /// <summary>
    /// A conic becomes two to this power of quadratic curves: close enough for arcs of a quarter turn.
    /// </summary>
    private const int QuadraticsPerConicPower = 2;

    /// <summary>The field's value at a distance outside the letter, given as a share of the text size.</summary>
    public static float ContourAt(float outline) => MathF.Max(OutermostContour, 0.5f - outline * TextSize / Range);

    public static GlyphField Of(Font font, char character)
    {
        using var sized = new SKFont(font.TypefaceOf(character), TextSize) { Hinting = SKFontHinting.None };
        using var outline = sized.GetGlyphPath(sized.GetGlyph(character)) ?? new SKPath();
        return Of(outline);
    }

    /// <summary>The field of an outline drawn at <see cref="TextSize"/>, with Y pointing down.</summary>
    public static GlyphField Of(SKPath outline)
    {
        // Strokes may overlap, and a contour inside the letter would show as a crack.
        using var path = outline.Simplify() ?? new SKPath(outline);

        // The curves' own extent: control points off the curve, which cubic outlines hold more of, take no room.
        var box = SKRectI.Inflate(SKRectI.Ceiling(path.TightBounds, outwards: true), Reach, Reach);
        path.Offset(-box.Left, -box.Top);

        var size = new PixelSize(box.Width, box.Height);
        var area = Rect.Between(
            new Vector2(box.Left, -box.Bottom) / TextSize,
            new Vector2(box.Right, -box.Top) / TextSize);
        return new GlyphField(area, size, Measure(Flatten(path), size));
    }

    /// <summary>
    /// Lines in place of every curve that a font scaler may give: quadratic ones on Linux, cubic ones on Windows, and
    /// conic ones where an outline holds arcs of circles.
    /// </summary>
    private static List<(Vector2 From, Vector2 To)> Flatten(SKPath path)
    {
        List<(Vector2, Vector2)> edges = [];
        using var iterator = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            switch (verb)
            {
                case SKPathVerb.Line:
                    edges.Add((points[0], points[1]));
                    break;
                case SKPathVerb.Quad:
                    AddQuadratic(edges, points[0], points[1], points[2]);
                    break;
                case SKPathVerb.Conic:
                    var quadratics = SKPath.ConvertConicToQuads(
                        points[0], points[1], points[2], iterator.ConicWeight(), QuadraticsPerConicPower);
                    for (var i = 0; i + 2 < quadratics.Length; i += 2)
                        AddQuadratic(edges, quadratics[i], quadratics[i + 1], quadratics[i + 2]);
                    break;
                case SKPathVerb.Cubic:
                    AddCubic(edges, points[0], points[1], points[2], points[3]);
                    break;
            }
        }

        return edges;
    }

    private static void AddQuadratic(List<(Vector2, Vector2)> edges, Vector2 start, Vector2 control, Vector2 end) =>
        AddChords(
            edges,
            strayOfOneChord: Vector2.Distance(start - control, control - end) / 4,
            t => Quadratic(start, control, end, t));

    private static void AddCubic(List<(Vector2, Vector2)> edges, Vector2 start, Vector2 near, Vector2 far, Vector2 end)
    {
        var bend = MathF.Max(Vector2.Distance(start - near, near - far), Vector2.Distance(near - far, far - end));
        AddChords(
            edges,
            strayOfOneChord: bend * 3 / 4,
            t => Vector2.Lerp(Quadratic(start, near, far, t), Quadratic(near, far, end, t), t));
    }

    private static Vector2 Quadratic(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    /// <summary>
    /// Enough chords of a curve to keep within the tolerance, given how far a single one would stray.
    /// </summary>
    private static void AddChords(List<(Vector2, Vector2)> edges, float strayOfOneChord, Func<float, Vector2> curve)
    {
        // The stray falls as the square of the number of chords.
        var steps = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(strayOfOneChord / Tolerance)), 1, MostStepsPerCurve);
        var from = curve(0);
        for (var step = 1; step <= steps; step++)
        {
            var to = curve((float)step / steps);
            edges.Add((from, to));
            from = to;
        }
    }

    // All of its work falls in the first frames, before the runtime would think of optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Measure(List<(Vector2 From, Vector2 To)> edges, PixelSize size)
    {
        var distances = new byte[size.Width * size.Height];
        Span<float> nearestSquared = stackalloc float[size.Width];
        Span<bool> isInside = stackalloc bool[size.Width];
        for (var y = 0; y < size.Height; y++)
        {
            var first = new Vector2(0.5f, y + 0.5f);
            nearestSquared.Fill(Reach * Reach);
            isInside.Clear();
            foreach (var (from, to) in edges)
                MeasureRow(from - first, to - first, nearestSquared, isInside);

            for (var x = 0; x < size.Width; x++)
            {
                var distance = MathF.Sqrt(nearestSquared[x]) * (isInside[x] ? 1 : -1);
                distances[y * size.Width + x] = (byte)MathF.Round((0.5f + distance / Range) * byte.MaxValue);
            }
        }

        return distances;
    }

    /// <summary>Holds one edge against a row of texels whose centres are (0, 0), (1, 0) and so on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MeasureRow(Vector2 from, Vector2 to, Span<float> nearestSquared, Span<bool> isInside)
    {
        var (min, max, along) = (Vector2.Min(from, to), Vector2.Max(from, to), to - from);
        if (min.Y > Reach || max.Y < -Reach || along == Vector2.Zero)
            return;

        var projector = along / along.LengthSquared();
        for (var x = Math.Max(0, (int)min.X - Reach); x < Math.Min(nearestSquared.Length, (int)max.X + Reach + 1); x++)
        {
            var offset = new Vector2(x, 0) - from;
            var share = float.ClampNative(Vector2.Dot(offset, projector), 0, 1);
            nearestSquared[x] = float.MinNative(nearestSquared[x], (offset - along * share).LengthSquared());
        }

        if (min.Y > 0 || max.Y <= 0)
            return;

        // A texel is inside if an odd number of edges cross the row to its right.
        var crossing = from.X - along.X * from.Y / along.Y;
        for (var x = 0; x < crossing; x++)
            isInside[x] = !isInside[x];
    }
}
