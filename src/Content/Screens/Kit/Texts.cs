namespace Quorvane.Content;

/// <summary>The screens' ways of setting text. Each is centred unless it is given an <see cref="Anchor"/>.</summary>
public static class Texts
{
    private const float Rim = 0.11f;

    /// <summary>Bold and dark. It shrinks if it is too wide.</summary>
    public static Label Heading(this CanvasRect rect, string text, float size = 52, Vector2? align = null) =>
        rect.Add(new Label(text, Style(Font.Bold, size, align)) { Color = Theme.Text });

    /// <summary>Lighter, and wrapped at the rectangle's width.</summary>
    public static Label Body(this CanvasRect rect, string text, float size = 40, Vector2? align = null) =>
        rect.Add(new Label(text, Style(Font.Medium, size, align)) { Color = Theme.SoftText, Wraps = true });

    /// <summary>White, with a rim in a deep tone of the colour that it stands on.</summary>
    public static Label Caption(this CanvasRect rect, string text, float size, Color on, Vector2? align = null)
    {
        var label = rect.Add(new Label(text, Style(Font.Bold, size, align) with { Outline = Rim }));
        label.StandOn(on);
        return label;
    }

    internal static void StandOn(this Label caption, Color ground) =>
        caption.Block.Style = caption.Block.Style with { OutlineColor = ground.Deeper(0.9f) };

    private static TextStyle Style(Font font, float size, Vector2? align) =>
        new(font, size) { Alignment = align ?? Anchor.Center };
}
