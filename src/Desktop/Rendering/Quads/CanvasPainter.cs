/*
 * Turns the sprites and texts that the stage's canvases hand over into quads in clip space. Paint
 * sets the screen mapping before the canvases call back, and finishes the batch after them.
 */
namespace Quorvane.Desktop;

/// <summary>Puts the canvases into a quad batch.</summary>
internal sealed class CanvasPainter(QuadBatch batch) : ICanvasPainter
{
    private Matrix3x2 screenToClip;

    public PassStatistics Paint(Stage stage)
    {
        // Screen (0, 0) goes to (-1, -1), and the corner at the display's size to (1, 1).
        screenToClip = Matrix3x2.CreateScale(new Vector2(2) / App.Display.Size) * Matrix3x2.CreateTranslation(-1, -1);
        stage.PaintCanvases(this);
        return batch.Finish();
    }

    public void PaintQuads(Sprite? sprite, ReadOnlySpan<CanvasVertex> vertices, in PaintContext context) =>
        batch.AddQuads(sprite, vertices, PlacementOf(context));

    public void PaintText(TextBlock text, Color color, in PaintContext context) =>
        batch.AddText(text, color, PlacementOf(context));

    private QuadPlacement PlacementOf(in PaintContext context) =>
        new(new Matrix4x4(context.ToScreen * screenToClip), context.Clip, context.Alpha);
}
