namespace Quorvane.Content;

/// <summary>The usual kinds of <see cref="ChunkyButton"/>. Each needs a rectangle of a fixed height.</summary>
public static class Buttons
{
    private const float TextShare = 0.38f;
    private const float IconShare = 0.5f;

    public static Button TextButton(this CanvasRect rect, string text, Color color) =>
        rect.TextButton(text, color, out _);

    public static Button TextButton(this CanvasRect rect, string text, Color color, out Label caption)
    {
        var button = new ChunkyButton(rect, color);
        caption = button.AddCaption(button.Face.AddChild("Caption").Stretch(24, 24), text, rect.Size.Y * TextShare);
        return button.Button;
    }

    public static Button IconButton(this CanvasRect rect, Sprite icon, Color color)
    {
        var button = new ChunkyButton(rect, color);
        var side = rect.Size.Y * 0.62f;
        button.AddIcon(button.Face.Place("Icon", Anchor.Center, side, side), icon);
        return button.Button;
    }

    /// <summary>An icon and a text side by side.</summary>
    public static Button IconTextButton(this CanvasRect rect, Sprite icon, string text, Color color)
    {
        var button = new ChunkyButton(rect, color);
        var side = rect.Size.Y * IconShare;
        var line = button.Face.Line(spacing: side * 0.28f);
        button.AddIcon(line.Place("Icon", Anchor.Left, side, side), icon);
        var caption = button.AddCaption(line.Place("Caption", Anchor.Left, 0, side), text, rect.Size.Y * TextShare);
        caption.HugsText = true;
        return button.Button;
    }

    /// <summary>A centred child that is as wide as its own children are, side by side.</summary>
    public static CanvasRect Line(this CanvasRect parent, float spacing) =>
        parent.Place("Line", Anchor.Center, 0, 0).Add(new StackLayout(Axis.Horizontal) { Spacing = spacing }).Rect;

    /// <summary>Makes a button of a card, which shrinks a little while it is held.</summary>
    public static Button Pressable(this CanvasRect rect)
    {
        var button = rect.Add(new Button());
        button.OnLookChanged += () => rect.LocalScale = new Vector3(button.IsPressed ? 0.97f : 1);
        return button;
    }
}
