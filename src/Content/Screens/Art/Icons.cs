/*
 * Draws each icon from shapes on a grid of 100 by 100 units, which Sketch.Icon scales to the
 * sprite's pixels, 128 a side unless a count is given. The properties are set once, when the class
 * is initialised, and pass on a lambda that paints on the canvas it is handed. Calls chain because
 * each drawing method returns the sketch, and later calls paint over earlier ones, so their order
 * matters. Shapes without a colour come out white.
 */
namespace Quorvane.Content;

/// <summary>Square icons. All but the money and the crossed-out advert are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Cross { get; } = Sketch.Icon("Cross", s => s.Line("M26 26L74 74M74 26L26 74", 21));

    public static Sprite Back { get; } = Sketch.Icon("Back", s => s.Line("M47 21L18 50L47 79M22 50H82", 19));

    public static Sprite Check { get; } = Sketch.Icon("Check", s => s.Line("M17 53L40 76L84 27", 20));

    public static Sprite Chevron { get; } = Sketch.Icon("Chevron", s => s.Line("M20 36L50 66L80 36", 19));

    public static Sprite Plus { get; } = Sketch.Icon("Plus", s => s.Line("M50 18V82M18 50H82", 23));

    public static Sprite Up { get; } = Sketch.Icon("Up", s => s.Fill("M50 14L82 50H61V84H39V50H18Z", swell: 6));

    public static Sprite Play { get; } = Sketch.Icon("Play", s => s.Fill("M27 17L83 50L27 83Z", swell: 9));

    /// <summary>
    /// The round caps add half the width of 19 to each end, so the stroke ends at Y 65.5 and leaves
    /// 3.5 units before the dot, which starts at Y 69.
    /// </summary>
    public static Sprite Alert { get; } = Sketch.Icon("Alert", s => s.Line("M50 17V56", 19).Disc(50, 80, 11));

    public static Sprite Bolt { get; } = Sketch.Icon("Bolt", s => s.Fill("M60 8L21 56H46L40 92L79 43H54Z", swell: 5));

    public static Sprite Star { get; } =
        Sketch.Icon("Star", s => s.Fill("M50 11L62 37L90 40L69 60L75 88L50 74L25 88L31 60L10 40L38 37Z", swell: 6));

    public static Sprite Heart { get; } = Sketch.Icon("Heart", s =>
        s.Fill("M50 86C22 66 10 52 10 37C10 14 42 11 50 33C58 11 90 14 90 37C90 52 78 66 50 86Z", swell: 3));

    public static Sprite Sparkle { get; } = Sketch.Icon("Sparkle", s => s
        .Fill("M42 22Q47 53 77 58Q47 63 42 94Q37 63 7 58Q37 53 42 22Z", swell: 3)
        .Fill("M78 7Q80 21 94 23Q80 25 78 39Q76 25 62 23Q76 21 78 7Z", swell: 2.5f));

    public static Sprite Twinkle { get; } =
        Sketch.Icon("Twinkle", s => s.Fill("M50 6Q56 44 94 50Q56 56 50 94Q44 56 6 50Q44 44 50 6Z", swell: 3));

    /// <summary>
    /// The bar's ends lie 35.4 units from the centre and their caps reach 42.4, within the ring's
    /// outer edge at 44, so nothing sticks out.
    /// </summary>
    public static Sprite Barred { get; } =
        Sketch.Icon("Barred", s => s.Line(Sketch.Circle(50, 50, 37) + "M25 25L75 75", 14));

    public static Sprite Music { get; } = Sketch.Icon("Music", s => s
        .Line("M37 74V24M81 65V14", 9)
        .Fill("M36 22L82 12V28L36 38Z", swell: 3)
        .Disc(26, 76, 15.5f).Disc(70, 67, 15.5f));

    public static Sprite Speaker { get; } = Sketch.Icon("Speaker", s => s
        .Fill("M10 39H26L47 20V80L26 61H10Z", swell: 5).Line("M64 37Q73 50 64 63M77 23Q98 50 77 77", 9));

    public static Sprite Flag { get; } = Sketch.Icon("Flag", s => s
        .Line("M20 12V90", 11).Fill("M22 17Q38 8 53 18T85 18V56Q68 66 53 56T22 55Z", swell: 3));

    /// <summary>
    /// Cut clears whatever is already there, so the crescent has to follow the body.
    /// </summary>
    public static Sprite Bag { get; } = Sketch.Icon("Bag", s => s
        .Fill("M22 38H78L84 86H16Z", swell: 7).Line("M34 36V27A16 16 0 0 1 66 27V36", 9)
        .Cut("M31 54A19 19 0 0 0 69 54H61A11 11 0 0 1 39 54Z"));

    public static Sprite Grid { get; } = Sketch.Icon("Grid", s => s
        .Box(10, 10, 36, 36, 11).Box(54, 10, 36, 36, 11).Box(10, 54, 36, 36, 11).Box(54, 54, 36, 36, 11));

    public static Sprite Link { get; } = Sketch.Icon("Link", s => s
        .Line("M40 22H28Q16 22 16 34V72Q16 84 28 84H66Q78 84 78 72V60M62 14H86V38M84 16L48 52", 12));

    public static Sprite Restore { get; } = Sketch.Icon("Restore", s => s
        .Line("M25 32A32 32 0 1 1 23 68", 14).Fill("M12 16V46H42Z", swell: 3));

    public static Sprite Gear { get; } = Sketch.Icon("Gear", s =>
    {
        for (var degrees = 0; degrees < 360; degrees += 45)
            s.Turned(degrees, 50, 50, tooth => tooth.Fill("M45.5 8H54.5L58 26H42Z", swell: 4));
        // The disc of radius 34 covers the teeth's inner ends, 24 units from the centre. The hole
        // is cut last, as the disc would fill it again.
        s.Disc(50, 50, 34).Cut(Sketch.Circle(50, 50, 15));
    });

    /// <summary>A banded bundle of notes.</summary>
    public static Sprite Money { get; } = Sketch.Icon("Money", s => s.Turned(-12, 50, 50, bundle => bundle
        .Box(3, 17, 94, 66, 14, Palette.Money.Deeper(1).Darker(0.15f))
        .Box(8, 28, 84, 50, 9, Palette.Money.Deeper(0.3f))
        .Box(8, 22, 84, 45, 9, Palette.Money.Lighter(0.2f))
        .Box(14, 28, 72, 33, 5, Palette.Money.Lighter(0.55f))
        .Disc(25, 44.5f, 5, Palette.Money.Deeper(0.2f))
        .Disc(75, 44.5f, 5, Palette.Money.Deeper(0.2f))
        .Box(39, 60, 22, 18, 0, Palette.FloorDark)
        .Box(39, 22, 22, 45, 0, Palette.White)));

    /// <summary>
    /// The darker disc lies 3 units lower and shows as a rim below. The letters are painted in
    /// white with a swell of 2.6, then in the text colour with 0.7, which leaves a white edge of
    /// 1.9 between them and the red bar.
    /// </summary>
    public static Sprite NoAds { get; } = Sketch.Icon("No ads", pixels: 320, draw: s => s
        .Disc(50, 52, 47, Palette.Cherry.Deeper(0.6f))
        .Disc(50, 49, 47, Palette.Cherry)
        .Disc(50, 49, 38, Palette.White)
        .Line("M21 20L79 78", 9, Palette.Cherry)
        .Text("ADS", 50, 49, 30, Palette.White, swell: 2.6f)
        .Text("ADS", 50, 49, 30, Theme.Text, swell: 0.7f));
}
