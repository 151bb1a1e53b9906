namespace Quorvane.Content;

/// <summary>The bakery's striped, scalloped canopy.</summary>
internal static class Awning
{
    /// <summary>
    /// Fills a rectangle's height with stripes about its middle; an odd number has colour at both ends.
    /// </summary>
    public static void Hang(CanvasRect rect, Color color, Color between, int stripes, float stripeWidth)
    {
        var shade = rect.AddChild("Shade").Stretch(top: 14, bottom: -14);
        var cloth = rect.AddChild("Cloth");
        for (var i = 0; i < stripes; i++)
        {
            var x = (i - (stripes - 1) / 2f) * stripeWidth;
            Stripe(shade, x).Picture(Skins.Scallop, Theme.Shadow.WithAlpha(0.14f));
            Stripe(cloth, x).Picture(Skins.Scallop, i % 2 == 0 ? color : between);
        }

        CanvasRect Stripe(CanvasRect layer, float x) =>
            layer.Place("Stripe", Anchor.Top, stripeWidth, rect.Size.Y, x);
    }
}
