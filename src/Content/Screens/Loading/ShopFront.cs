namespace Quorvane.Content;

/// <summary>
/// The game's title picture: an awning, the name in sunbeams, and treats on a counter, as wide as any window.
/// </summary>
internal static class ShopFront
{
    /// <summary>Enough for a window five times as wide as it is high.</summary>
    private const float Span = 9600;

    private const float StripeWidth = 180;
    private const float CounterHeight = 450;

    /// <summary>The pictures that are slowest to paint, the name above all; the boxes and shades are quick.</summary>
    public static IEnumerable<Sprite> Pictures => [Logo.Sprite, Skins.Rays, .. Treats.All, Skins.Scallop, Skins.Glow];

    /// <summary>Gives the image of the wall; all the rest fades and vanishes with that.</summary>
    public static Image Title(CanvasRect rect) => Build(rect, logoHeight: 270, treatSize: 360);

    /// <param name="logoHeight">How far above the middle of the window the name stands.</param>
    public static Image Build(CanvasRect rect, float logoHeight, float treatSize)
    {
        var wall = rect.Wall(Color.White);
        wall.Blend(Color.FromHex(0xFFE2B8), Color.FromHex(0xFFB3C4));
        var front = rect.AddChild("Front");
        front.Add(new FadesWith(wall, front.Add(new CanvasGroup { CatchesPointer = false })));

        var sun = front.Place("Sun", Anchor.Center, 2300, 2300, y: logoHeight);
        sun.Picture(Skins.Rays, Color.White.WithAlpha(0.7f));
        sun.Add(Motion.Spin(-5));
        HangAwning(front, Palette.Pink, Palette.White);
        SetCounter(front.Place("Counter", Anchor.Bottom, Span, CounterHeight), treatSize);

        var sign = front.Place("Sign", Anchor.Center, Logo.Sprite.Width, Logo.Sprite.Height, y: logoHeight);
        sign.AddChild("Logo").Picture(Logo.Sprite).Rect.Add(Motion.Bob(7));
        sign.Sparkle(410, 200, 90);
        sign.Sparkle(-430, -190, 70);
        sign.Sparkle(120, 240, 50);
        return wall;
    }

    public static CanvasRect HangAwning(CanvasRect parent, Color color, Color between)
    {
        var awning = parent.Place("Awning", Anchor.Top, Span, 280);
        Awning.Hang(awning, color, between, (int)(Span / StripeWidth) | 1, StripeWidth);
        return awning;
    }

    /// <summary>Pale, upright stripes from the top of a rectangle to its bottom.</summary>
    public static void PaintStripes(CanvasRect rect, float opacity)
    {
        var reach = (int)(Span / 2 / StripeWidth);
        for (var i = -reach; i <= reach; i++)
            rect.Column("Stripe", StripeWidth / 2, i * StripeWidth).Picture(null, Color.White.WithAlpha(opacity));
    }

    private static void SetCounter(CanvasRect counter, float treatSize)
    {
        counter.Picture(null).Blend(Palette.Mint.Deeper(0.12f), Palette.Mint.Lighter(0.1f));
        PaintStripes(counter, opacity: 0.13f);
        counter.Row("Shade", 40, 30).Picture(null).Blend(Theme.Shadow, Theme.Shadow.WithAlpha(0));
        counter.Row("Edge", 0, 44).Picture(null).Blend(Palette.Wood, Palette.Wood.Deeper(0.25f));
        counter.Row("Top", -80, 80).Picture(null).Blend(Palette.Wood.Lighter(0.2f), Palette.Wood.Lighter(0.42f));

        var (pitch, kinds) = (treatSize * 0.98f, Treats.All.Count);
        var reach = (int)(Span / 2 / pitch);
        for (var i = -reach; i <= reach; i++)
        {
            var place = counter.Place("Treat", Anchor.Bottom, treatSize, treatSize, i * pitch, CounterHeight + 22);
            place.Place("Shadow", Anchor.Bottom, treatSize * 0.8f, 48, y: -14).Picture(Skins.Glow, Theme.Shadow);
            place.AddChild("Picture").Picture(Treats.All[(i + reach * kinds) % kinds]);
        }
    }
}
