namespace Quorvane.Engine;

/// <summary>What a renderer offers the canvas. Calls come from back to front.</summary>
public interface ICanvasPainter
{
    /// <summary>Four vertices to a quad, in order around it. Without a sprite the quads are plain.</summary>
    void PaintQuads(Sprite? sprite, ReadOnlySpan<CanvasVertex> vertices, in PaintContext context);

    void PaintText(TextBlock text, Color color, in PaintContext context);
}
