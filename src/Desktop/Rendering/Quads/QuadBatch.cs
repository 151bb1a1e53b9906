/*
 * Collects quads as vertices already in clip space and draws them with one shader and one atlas,
 * so that sprites and glyphs can share a draw call. The adding methods look up texels in the atlas
 * and end in the Add that fills the vertex array. Flush uploads and draws that array when it is
 * full or when Finish is called, and the atlas is given Flush to call as well. Quads are drawn in
 * the order they were added, so callers add what lies behind first and end each pass with Finish.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>Gathers sprites and texts from back to front, and draws them in one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// At four corners each this makes 16384 vertices, whose highest index, 16383, fits the 16-bit
    /// indices.
    /// </summary>
    private const int MostQuads = 4096;

    private static readonly Sprite Plain = new("Plain", 1, 1, static canvas => canvas.Clear(SKColors.White));

    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly QuadVertex[] vertices = new QuadVertex[4 * MostQuads];
    /// <summary>
    /// Counts vertices, not quads.
    /// </summary>
    private int count;
    private PassStatistics drawn;

    public QuadBatch(GL gl, AtlasPainter painter)
    {
        this.gl = gl;
        Atlas = new Atlas(gl, painter, Flush);
        program = new ShaderProgram(gl, "Quad.vert", "Quad.frag");
        // Bound first, as it records the attribute layout and the index buffer set up below; Flush
        // then need not bind the index buffer again.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        new VertexLayout(gl, sizeof(QuadVertex)).Floats(4).Floats(2).PackedColor().Floats(4).Floats(1);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, QuadIndices(), BufferUsageARB.StaticDraw);
    }

    public Atlas Atlas { get; }

    /// <summary>Four corners to a quad. Without a sprite the quads are plain.</summary>
    public void AddQuads(Sprite? sprite, ReadOnlySpan<CanvasVertex> corners, in QuadPlacement placement) =>
        Add(corners, Atlas.TexelsOf(sprite ?? Plain), contour: 0, placement);

    public void AddSprite(Sprite sprite, Rect area, Color color, in QuadPlacement placement) =>
        Add(area, color, Atlas.TexelsOf(sprite), contour: 0, placement);

    public void AddText(TextBlock text, Color color, in QuadPlacement placement)
    {
        // Every rim lies under every letter. It fades faster than they do, or it would darken them as they fade.
        var style = text.Style;
        if (style.Outline > 0)
        {
            // With an opaque outline colour and a placement alpha of 1, text at alpha 0.5 gets a
            // rim of 0.25. Add multiplies by the placement's alpha once more, so the rim fades by
            // the square of that too.
            var alpha = style.OutlineColor.A * color.A * color.A * placement.Alpha;
            AddGlyphs(text, style.OutlineColor.WithAlpha(alpha), GlyphField.ContourAt(style.Outline), placement);
        }

        AddGlyphs(text, color, GlyphField.ContourAt(0), placement);
    }

    /// <summary>Draws what is left, and tells what was drawn since the last time.</summary>
    public PassStatistics Finish()
    {
        // Comes before the figures are read, or the last quads would be missing from them.
        Flush();
        (var total, drawn) = (drawn, default);
        return total;
    }

    public void Dispose()
    {
        Atlas.Dispose();
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private static ushort[] QuadIndices()
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[corners.Length * MostQuads];
        // Index 7 belongs to quad 1, whose vertices start at 4, and takes corner 1: vertex 5.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        return indices;
    }

    private void AddGlyphs(TextBlock text, Color color, float contour, in QuadPlacement placement)
    {
        var (font, size) = text.Style;
        foreach (var (character, origin) in text.Glyphs)
        {
            // The area is a share of the text size: 0.5 wide at size 40 becomes 20 units.
            var (area, texels) = Atlas.GlyphOf(font, character);
            Add(Rect.Between(origin + area.Min * size, origin + area.Max * size), color, texels, contour, placement);
        }
    }

    private void Add(Rect area, PackedColor color, Rect texels, float contour, in QuadPlacement placement)
    {
        Add([Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], texels, contour, placement);

        CanvasVertex Corner(float x, float y) =>
            new(area.Min + area.Size * new Vector2(x, y), new Vector2(x, y), color);
    }

    private void Add(ReadOnlySpan<CanvasVertex> corners, Rect texels, float contour, in QuadPlacement placement)
    {
        foreach (var (position, spritePoint, color) in corners)
        {
            // The array holds a whole number of quads, so as long as corners come in fours no quad
            // is split between two draws.
            if (count == vertices.Length)
                Flush();

            vertices[count++] = new QuadVertex(
                Vector4.Transform(position, placement.ToClip),
                texels.Min + texels.Size * spritePoint,
                color with { A = (byte)(color.A * MathF.Min(1, placement.Alpha)) },
                placement.Clip,
                contour);
        }
    }

    private void Flush()
    {
        if (count == 0)
            return;

        program.Use();
        program.Set("texelSize", 1f / Atlas.Side);
        program.Set("fieldRange", GlyphField.Range);
        Atlas.Bind();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);

        var triangles = count / 2;
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The source colour is added unscaled, so the shader has to put out colour already
        // multiplied by its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // Quads must not hide later ones by depth. The mask is turned on again below because
        // clearing the depth buffer obeys it too; the depth test stays as the caller set it.
        gl.DepthMask(false);
        gl.DrawElements(PrimitiveType.Triangles, 3 * (uint)triangles, DrawElementsType.UnsignedShort, null);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);

        drawn += new PassStatistics(triangles, DrawCalls: 1);
        count = 0;
    }
}
