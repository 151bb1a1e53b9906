using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>Gives a rectangle something to show.</summary>
public static class Surfaces
{
    private const float CardLip = 10;

    public static Image Picture(this CanvasRect rect, Sprite? sprite, Color? tint = null) =>
        rect.Add(new Image(sprite) { Color = tint ?? Color.White });

    /// <summary>A plain colour that stops presses from reaching what lies under it.</summary>
    public static Image Wall(this CanvasRect rect, Color color) =>
        rect.Add(new Image { Color = color, CatchesPointer = true });

    /// <summary>Takes presses without showing anything.</summary>
    public static Image Touchable(this CanvasRect rect) => rect.Wall(Color.Clear);

    /// <summary>Darkens and blocks whatever lies under it.</summary>
    public static Image Dimmed(this CanvasRect rect) => rect.Wall(Theme.Dim);

    /// <summary>A radius beyond half the shorter side makes a pill or a disc.</summary>
    public static Image Rounded(this CanvasRect rect, Color color, int radius) =>
        rect.Picture(Skins.Rounded(radius), color);

    /// <summary>Multiplies the image by one colour at its top and another at its bottom.</summary>
    public static Gradient Blend(this Image image, Color top, Color bottom) =>
        image.Rect.Add(new Gradient { Color1 = top, Color2 = bottom, Angle = 0 });

    /// <summary>Adds a soft shadow as a child, so what casts it has to be a later child.</summary>
    public static Image DropShadow(this CanvasRect rect, int radius, int blur = 24)
    {
        var shadow = rect.Inset("Shadow", -blur);
        shadow.Offset = new Vector2(0, -blur / 2f);
        return shadow.Picture(Skins.Shadow(radius, blur), Theme.Shadow);
    }

    /// <summary>A thick rounded card with a soft shadow. It gives its face, which holds the contents.</summary>
    public static CanvasRect Card(this CanvasRect rect, Color color, int radius = 56, int blur = 24)
    {
        rect.DropShadow(radius, blur);
        return rect.Tile(color, radius);
    }

    /// <summary>A card without the shadow, to lie on another card. It gives its face.</summary>
    public static CanvasRect Tile(this CanvasRect rect, Color color, int radius = 36)
    {
        rect.AddChild("Lip").Rounded(color * Color.FromHex(0xEDD5C0), radius).CatchesPointer = true;
        return rect.AddChild("Face").Stretch(bottom: CardLip).Rounded(color, radius).Rect;
    }

    /// <summary>A white icon on a coloured, rounded square.</summary>
    public static void Badge(this CanvasRect rect, Sprite icon, Color color)
    {
        rect.Rounded(Color.White, (int)(rect.Size.Y * 0.3f)).Blend(color.Lighter(0.12f), color.Deeper(0.14f));
        rect.Inset("Icon", rect.Size.Y * 0.17f).Picture(icon);
    }
}
