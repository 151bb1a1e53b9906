namespace Quorvane.UI;

/// <summary>Fits its rectangle, once, into the part of the display that no notch or system bar covers.</summary>
public sealed class SafeArea : CanvasComponent
{
    protected override void OnCreate()
    {
        var display = App.Display;
        Rect.AnchorMin = display.SafeArea.Min / display.Size;
        Rect.AnchorMax = display.SafeArea.Max / display.Size;
    }
}
