/*
 * Puts a text label on a canvas at creation, then on each frame pins it, sizes it to the window
 * and fills it with the reading of its FrameMeter. Switching the component on or off carries over
 * to the label.
 */
namespace Quorvane.Editor;

/// <summary>A frame-rate readout that needs no screen: it brings its own canvas, which lies over every other.</summary>
public sealed class ShowFPSGUI(int targetFrameRate = 60, bool canSetTargetFrameRate = false) : Component
{
    private readonly FrameMeter meter = new();
    private readonly Label readout = new("", new TextStyle(Font.Medium, 1) { Alignment = Vector2.One })
    {
        Color = new Color(0, 1, 1),
    };

    protected override void OnCreate()
    {
        if (canSetTargetFrameRate)
            App.Display.TargetFrameRate = targetFrameRate;

        Canvas.Create(SceneObject, "Frame rate", order: int.MaxValue).Rect.AddChild("Readout").Add(readout);
    }

    protected override void OnActivate() => readout.IsEnabled = true;

    protected override void OnDeactivate() => readout.IsEnabled = false;

    protected override void OnFrame()
    {
        var window = App.Display.Size;
        // Multiplying before the whole-number division loses less to rounding: a window 1080
        // pixels high gives a strip of 21 pixels and a font of 30.
        var (stripPixels, fontPixels) = (2 * (int)window.Y / 100, 2 * (int)window.Y / 70);
        // The sizes are worked out in screen pixels, so the canvas scale is divided out of them.
        readout.Rect.Pin(Vector2.One, new Vector2(window.X, stripPixels) / Canvas.Scale);
        readout.Block.Style = readout.Block.Style with { Size = fontPixels / Canvas.Scale };
        readout.Text = $"\n{meter.Measure()}";
    }
}
