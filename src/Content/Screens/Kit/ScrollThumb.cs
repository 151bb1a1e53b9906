namespace Quorvane.Content;

/// <summary>Shows which part of a list is in view, unless all of it is.</summary>
internal sealed class ScrollThumb(ScrollView view, Image thumb) : Component
{
    protected override void OnFrame()
    {
        var (shown, whole) = (view.Rect.Area.Height, view.Content.Area.Height);
        thumb.IsEnabled = whole > shown;
        if (!thumb.IsEnabled)
            return;

        var top = 1 - view.Content.Offset.Y / whole;
        thumb.Rect.AnchorMax = new Vector2(1, top);
        thumb.Rect.AnchorMin = new Vector2(0, top - shown / whole);
    }
}
