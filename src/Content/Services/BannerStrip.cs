/*
 * Builds a placeholder banner on its own canvas and returns that canvas's object, so that whoever
 * holds it can show or remove the whole strip. The strip spans the bottom of the screen, while its
 * contents keep a fixed width in the middle.
 */
namespace Quorvane.Content;

/// <summary>What runs along the bottom of the window where there is no real banner to show.</summary>
public static class BannerStrip
{
    private const float Height = 150;

    public static SceneObject Build(SceneObject parent)
    {
        var screen = Canvas.Create(parent, "Banner", CanvasOrders.Banner).Rect;
        // The width of 0 is added to the span between the two bottom corners set next, so the
        // strip is as wide as the screen.
        var strip = screen.Place("Strip", Anchor.Bottom, 0, Height);
        (strip.AnchorMin, strip.AnchorMax) = (Anchor.BottomLeft, Anchor.BottomRight);
        strip.Wall(Color.White).Blend(Palette.Lilac, Palette.Lilac.Deeper(0.3f));
        strip.Row("Edge", 0, 6).Picture(null, Palette.Lilac.Lighter(0.55f));

        // At 144 high and 3 below the centre, the contents fill the strip up to its 6-high edge.
        var banner = strip.Place("Contents", Anchor.Center, 980, Height - 6, y: -3);
        banner.Place("Treat", Anchor.Left, 144, 144, y: 14).Picture(Treats.Doughnut);
        banner.Place("Title", Anchor.Left, 680, 60, 156, 24)
            .Caption("Placeholder banner", 48, Palette.Lilac, Anchor.Left);
        banner.Place("Text", Anchor.Left, 680, 44, 156, -32)
            .Body("On a phone, an advert would run here.", 34, Anchor.Left).Color = Palette.White;
        banner.Place("Tag", Anchor.Right, 108, 68).Rounded(Palette.Gold, 22).Rect.AddChild("Text").Heading("AD", 40);
        return screen.SceneObject;
    }
}
