namespace Quorvane.Content;

/// <summary>The pictures that only the rate panel and the debug tools use.</summary>
internal static class ServiceArt
{
    private const string StarShape = "M50 13L61.5 37L88 40.5L68.5 59L73.5 85L50 72.5L26.5 85L31.5 59L12 40.5L38.5 37Z";

    private const string HandShape =
        "M33 54V21A7 7 0 0 1 47 21V42A6 6 0 0 1 59 44A6 6 0 0 1 71 47A6 6 0 0 1 83 51V68Q83 90 62 90H54Q42 90 35 80"
        + "L19 59A6.5 6.5 0 0 1 29 51L33 56Z";

    /// <summary>Shaded in greys, so that any tint gets a matching rim.</summary>
    public static Sprite Star { get; } = Sketch.Icon("Rating star", pixels: 192, draw: sketch =>
    {
        sketch.Canvas.Translate(0, 3);
        sketch.Fill(StarShape, Color.FromHex(0xD2A888), swell: 8.5f);
        sketch.Canvas.Translate(0, -5);
        sketch.Fill(StarShape, Color.FromHex(0xE2BFA2), swell: 8.5f).Fill(StarShape, swell: 4.5f);
    });

    /// <summary>Where a hand touches, as a share of its picture from the lower left.</summary>
    public static Vector2 Fingertip => new(0.4f, 0.81f);

    public static Sprite Hand { get; } = Sketch.Icon("Hand", DrawGlove, pixels: 256);

    public static Sprite TappingHand { get; } = Sketch.Icon("Tapping hand", pixels: 256, draw: sketch =>
        DrawGlove(sketch.Disc(40, 19, 18.5f, Palette.White).Disc(40, 19, 16, Palette.Gold)));

    private static void DrawGlove(Sketch sketch) => sketch
        .Fill(HandShape, Theme.Text, swell: 3.5f)
        .Fill(HandShape, Palette.White)
        .Line("M47 42V53M59 44V55M71 47V57M33 56V62", 2.6f, Theme.Text);
}
