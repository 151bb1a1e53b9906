/*
 * Turns a rectangle into quads and hands them to the painter. Paint builds one of three shapes, a
 * sweep, nine slices or a single quad, then lets the vertex effects on the same object edit it
 * before submission. All images share one vertex list, so its contents last only until the next
 * Paint.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A tinted sprite, or a plain rectangle. A sprite with a border is stretched in nine slices.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const int FillSectors = 8;

    private static readonly List<CanvasVertex> Vertices = [];

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much is shown, sweeping clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    internal override void Paint(in Rect area, in PaintContext context, ICanvasPainter painter)
    {
        Vertices.Clear();
        // A partial fill wins over a border, so a bordered sprite is then swept without slicing.
        if (Fill < 1)
            AddSweep(area);
        else if (Sprite is { Border: > 0 })
            AddSlices(area, Sprite);
        else
            AddQuad(area, new Rect(0, 0, 1, 1));

        // The span looks straight into the list's storage, so effects edit in place and nothing
        // may be added to the list after this.
        var vertices = CollectionsMarshal.AsSpan(Vertices);
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as VertexEffect)?.ModifyMesh(vertices);
        painter.PaintQuads(Sprite, vertices, context);
    }

    private void AddQuad(in Rect area, in Rect part)
    {
        PackedColor color = Color;
        Vertices.Add(new(area.Min, part.Min, color));
        Vertices.Add(new(new Vector2(area.Max.X, area.Y), new Vector2(part.Max.X, part.Y), color));
        Vertices.Add(new(area.Max, part.Max, color));
        Vertices.Add(new(new Vector2(area.X, area.Max.Y), new Vector2(part.X, part.Max.Y), color));
    }

    private void AddSlices(in Rect area, Sprite sliced)
    {
        // Half the shorter side is the limit, so opposite borders never cross: 20 in a 30 by 100
        // area becomes 15.
        var border = new Vector2(MathF.Min(sliced.Border, MathF.Min(area.Width, area.Height) / 2));
        var share = new Vector2(sliced.Border / sliced.Width, sliced.Border / sliced.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> spriteCuts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var slice = 0; slice < 9; slice++)
            AddQuad(Slice(cuts, slice % 3, slice / 3), Slice(spriteCuts, slice % 3, slice / 3));

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            Engine.Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>Each sector is a triangle from the centre to the rim, sent as a quad with two equal corners.</summary>
    private void AddSweep(Rect area)
    {
        // A Fill of 0.3 gives 2.4, hence three sectors, the last ending at 0.3 instead of 0.375.
        for (var sector = 0; sector < Fill * FillSectors; sector++)
        {
            AddPoint(new Vector2(0.5f));
            AddPoint(new Vector2(0.5f));
            AddPoint(OnRim((float)sector / FillSectors));
            AddPoint(OnRim(MathF.Min(Fill, (sector + 1f) / FillSectors)));
        }

        void AddPoint(Vector2 point) => Vertices.Add(new(area.Min + point * area.Size, point, Color));

        static Vector2 OnRim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger component pushes the point from a circle out to the unit
            // square's edge: an eighth of a turn lands on the corner (1, 1).
            return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
