namespace Quorvane.UI;

/// <summary>Fits its rectangle, once, into the part of the display that no notch or system bar covers.</summary>
public sealed class SafeArea : CanvasComponent
{
    protected override void OnCreate()
    {
        var (rectTransform, display) = (Rect, App.Display);
        rectTransform.AnchorMin = display.SafeArea.Min / display.Size;
        rectTransform.AnchorMax = display.SafeArea.Max / display.Size;
    }
}
