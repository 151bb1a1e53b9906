using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>Dresses up whatever a screen has to offer.</summary>
public static class Showcase
{
    /// <summary>A coloured, sunlit ground for a picture, in a rectangle of a fixed height.</summary>
    public static Gradient Spotlight(this CanvasRect rect, Color color, int radius)
    {
        var gradient = rect.Rounded(Color.White, radius).Blend(color.Lighter(0.5f), color.Lighter(0.08f));
        var side = rect.Size.Y;
        rect.Place("Rays", Anchor.Center, side * 1.1f, side * 1.1f).Picture(Skins.Rays, Color.White.WithAlpha(0.6f));
        rect.Place("Glow", Anchor.Center, side, side).Picture(Skins.Glow, Color.White.WithAlpha(0.5f));
        return gradient;
    }

    /// <summary>A twinkle some way from the rectangle's middle.</summary>
    public static void Sparkle(this CanvasRect rect, float x, float y, float size)
    {
        var sparkle = rect.Place("Sparkle", Anchor.Center, size, size, x, y);
        sparkle.Picture(Icons.Twinkle);
        sparkle.Add(new Motion((star, time) => star.LocalScale = new Vector3(0.85f + 0.15f * MathF.Sin(time * 3 + y))));
    }

    /// <summary>A white pill with a bundle of notes and an amount.</summary>
    public static Label PriceTag(this CanvasRect rect, float size)
    {
        rect.Rounded(Palette.White, (int)rect.Size.Y / 2);
        return PriceLine(rect, size, place => place.Heading("0", size));
    }

    public static Label AddPrice(this ChunkyButton button, float size) =>
        PriceLine(button.Face, size, place => button.AddCaption(place, "0", size));

    private static Label PriceLine(CanvasRect parent, float size, Func<CanvasRect, Label> write)
    {
        var line = parent.Line(spacing: size * 0.28f);
        line.Place("Icon", Anchor.Left, size * 1.4f, size * 1.4f).Picture(Icons.Money);
        var amount = write(line.Place("Amount", Anchor.Left, 0, size));
        amount.HugsText = true;
        return amount;
    }
}
