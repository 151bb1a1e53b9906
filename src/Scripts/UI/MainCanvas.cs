namespace Quorvane.UI;

/// <summary>Chooses how the main canvas is drawn.</summary>
public sealed class MainCanvas(Canvas canvas) : Component
{
    public void ScreenSpaceOverlay() => canvas.Mode = CanvasMode.Overlay;

    public void ScreenSpaceCamera() => canvas.Mode = CanvasMode.Camera;
}
