namespace Quorvane.Content;

/// <summary>Makes the rectangles that the rest of the kit turns into cards, texts and controls.</summary>
public static class Placement
{
    /// <summary>A child of a fixed size, pinned to a point of its parent and moved right and up from there.</summary>
    public static CanvasRect Place(
        this CanvasRect parent, string name, Vector2 anchor, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild(name).Pin(anchor, new Vector2(width, height), new Vector2(x, y));

    /// <summary>A child as wide as its parent less a margin on both sides, some way below the parent's top.</summary>
    public static CanvasRect Row(this CanvasRect parent, string name, float top, float height, float margin = 0) =>
        parent.AddChild(name).AsRow(top, height, margin);

    public static CanvasRect AsRow(this CanvasRect rect, float top, float height, float margin = 0)
    {
        rect.Pin(Anchor.Top, new Vector2(-2 * margin, height), new Vector2(0, -top));
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        return rect;
    }

    /// <summary>A child as tall as its parent, some way right of the parent's middle.</summary>
    public static CanvasRect Column(this CanvasRect parent, string name, float width, float x = 0)
    {
        var column = parent.Place(name, Anchor.Center, width, 0, x);
        (column.AnchorMin, column.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        return column;
    }

    /// <summary>
    /// A child that fills its parent but for a margin all round; a negative margin reaches beyond it.
    /// </summary>
    public static CanvasRect Inset(this CanvasRect parent, string name, float margin) =>
        parent.AddChild(name).Stretch(margin, margin, margin, margin);

    /// <summary>Turns it anticlockwise.</summary>
    public static CanvasRect Tilt(this CanvasRect rect, float degrees)
    {
        rect.LocalRotation = Rotations.FromAngles(0, 0, degrees);
        return rect;
    }

    public static CanvasRect Hidden(this CanvasRect rect)
    {
        rect.SceneObject.IsActive = false;
        return rect;
    }
}
