/*
 * Draws five pieces of baking as vector sketches and keeps them as sprites, singly and in a list.
 * Each sprite hands its draw method to Sketch.Icon, and the method lays its shapes from back to
 * front, so a later call covers an earlier one. Outlined, Drips and Cherry hold the rim, the
 * dripping icing and the topping that recur. The y axis points down, and the lowest filled edge of
 * every drawing is at y = 95, which gives the pieces a common baseline.
 */
namespace Quorvane.Content;

/// <summary>
/// The baking on the title picture and the posters, drawn in the logo's manner. Each stands on its lower edge.
/// </summary>
internal static class Treats
{
    private const int Pixels = 352;
    private const float Rim = 2.4f;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours have to stand above the sprites
    /// whose draw methods read them.
    /// </summary>
    private static readonly Color Dough = Color.FromHex(0xF6BE6A);
    private static readonly Color Ganache = Color.FromHex(0x9A5540);

    public static Sprite Cake { get; } = Sketch.Icon("Layer cake", DrawCake, Pixels);
    public static Sprite Doughnut { get; } = Sketch.Icon("Doughnut", DrawDoughnut, Pixels);
    public static Sprite Pie { get; } = Sketch.Icon("Pie", DrawPie, Pixels);
    public static Sprite Cookie { get; } = Sketch.Icon("Cookie", DrawCookie, Pixels);
    public static Sprite Cupcake { get; } = Sketch.Icon("Cupcake", DrawCupcake, Pixels);

    /// <summary>
    /// Has to stay below the five sprites: initialised any earlier, the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [Cake, Doughnut, Pie, Cookie, Cupcake];

    private static void DrawCake(Sketch sketch)
    {
        const string stand = "M9 80H91Q90 86 82 86H57Q57 92 66 95H34Q43 92 43 86H18Q10 86 9 80Z";
        const string lower = "M16 78V55Q16 48 23 48H77Q84 48 84 55V78Z";
        const string upper = "M29 46V30Q29 23 36 23H64Q71 23 71 30V46Z";
        // Each icing repeats the top edge of its tier and runs back along Drips, so the drip width
        // must equal the tier's: 84 - 16 = 68 and 71 - 29 = 42.
        sketch.Outlined(stand, Palette.White)
            .Outlined(lower, Palette.Mint)
            .Fill("M16 73H84V78H16Z", Palette.Mint.Deeper(0.25f))
            .Fill("M16 60V55Q16 48 23 48H77Q84 48 84 55V60" + Drips(68, 7), Ganache)
            .Outlined(upper, Palette.Pink)
            .Fill("M29 33V30Q29 23 36 23H64Q71 23 71 30V33" + Drips(42, 5), Palette.White)
            .Line("M21 55Q22 52 26 52", 2, Ganache.Lighter(0.45f));
        // With its rim the cherry reaches down to 16 + 5.5 + 2.4 = 23.9, just past the cake's top
        // at 23.
        Cherry(sketch, 50, 16);
    }

    private static void DrawCupcake(Sketch sketch)
    {
        const string cup = "M24 67H76L70 91Q69 95 65 95H35Q31 95 30 91Z";
        const string swirl = "M26 68C15 68 15 53 27 52C23 44 30 38 37 38C37 25 63 25 63 38C70 38 77 44 73 52"
            + "C85 53 85 68 74 68Q50 73 26 68Z";
        sketch.Outlined(cup, Palette.Lilac)
            .Line("M36 75L39 92M50 76V92M64 75L61 92", 3.2f, Palette.Lilac.Deeper(0.35f))
            .Outlined(swirl, Palette.White)
            .Line("M28 53Q46 59 66 55M38 39Q47 44 57 42", 2.6f, Palette.Pink.Lighter(0.5f))
            .Line("M30 61l3 1M62 47l3 -1", 2.4f, Palette.Gold)
            .Line("M48 64l3 -1M38 47l3 1", 2.4f, Theme.Teal)
            .Line("M68 62l3 -1M52 50l2 1", 2.4f, Palette.Pink);
        Cherry(sketch, 50, 23);
    }

    private static void DrawDoughnut(Sketch sketch)
    {
        const float y = 62;
        Color[] sprinkles = [Palette.White, Palette.Gold, Palette.Mint];
        sketch.Outlined(Sketch.Circle(50, y, 33), Dough);
        // Nine lobes of radius 10.5, centred 19.5 out, reach 30 of the dough's 33 and give the
        // icing its wavy edge.
        for (var degrees = 0; degrees < 360; degrees += 40)
            sketch.Turned(degrees, 50, y, s => s.Disc(50, y - 19.5f, 10.5f, Palette.Pink));
        // The pink disc closes the gaps between the lobes. The cut has a radius of 8.1 against the
        // chocolate's 10.5, which leaves a ring as wide as Rim around the hole.
        sketch.Disc(50, y, 26, Palette.Pink).Disc(50, y, 14, Dough).Disc(50, y, 10.5f, Theme.Chocolate)
            .Cut(Sketch.Circle(50, y, 10.5f - Rim));
        for (var i = 0; i < 12; i++)
        {
            // Sprinkles alternate between 19 and 23.5 from the centre, while lean and colour
            // repeat every three. For i = 5, top is 38.5, lean is 2 and the colour is mint, turned
            // by 150 degrees.
            var (top, lean, color) = (y - 19 - i % 2 * 4.5f, i % 3 * 2 - 2, sprinkles[i % sprinkles.Length]);
            sketch.Turned(i * 30, 50, y, s => s.Line($"M48.5 {top}l3 {lean}", 2.4f, color));
        }
    }

    private static void DrawCookie(Sketch sketch)
    {
        (int, int, int)[] chips = [(53, 45, 10), (38, 57, 40), (66, 58, 70), (51, 66, 25), (35, 75, 0), (58, 81, 55)];
        // The lighter disc is smaller and shifted up and left, so a dark crescent, about 5 wide,
        // shows at the lower right.
        sketch.Outlined(Sketch.Circle(50, 64, 31), Dough.Deeper(0.22f)).Disc(48.5f, 62, 28.3f, Dough)
            .Line("M27 55Q31 43 42 39", 2.6f, Dough.Lighter(0.55f));
        // The box is offset by half its size, so each chip turns about its own middle.
        foreach (var (x, y, turn) in chips)
            sketch.Turned(turn, x, y, s => s.Box(x - 3.8f, y - 3.3f, 7.6f, 6.6f, 2.6f, Theme.Chocolate));
    }

    private static void DrawPie(Sketch sketch)
    {
        sketch.Line("M38 41q-5 -5 0 -10t0 -10M51 37q-5 -5 0 -10t0 -10M64 41q-5 -5 0 -10t0 -10", 3.2f)
            .Outlined("M14 76H86L79 92Q78 95 74 95H26Q22 95 21 92Z", Palette.Sky)
            .Line("M29 83L31 92M43 83V92M57 83V92M71 83L69 92", 3, Palette.Sky.Deeper(0.3f))
            .Outlined("M14 69Q24 49 50 49T86 69C93 69 93 76 86 75" + Drips(72, 7) + "M14 75C7 76 7 69 14 69Z", Dough)
            .Line("M38 57L34 63M50 56V63M62 57L66 63", 3.6f, Palette.Cherry.Deeper(0.4f))
            .Line("M16 70Q50 66 84 70", 1.8f, Dough.Deeper(0.3f));
    }

    /// <summary>
    /// The stem starts inside the cherry's radius and is drawn first, so the fruit hides its lower
    /// end.
    /// </summary>
    private static void Cherry(Sketch sketch, float x, float y) => sketch
        .Line($"M{x} {y - 5}q1 -6 7 -8", 2.2f, Theme.Chocolate)
        .Outlined(Sketch.Circle(x, y, 5.5f), Palette.Cherry)
        .Disc(x - 1.8f, y - 1.8f, 1.5f, Palette.White);

    /// <summary>Closes a path with a row of scallops, from right to left.</summary>
    private static string Drips(float width, int count)
    {
        // Every scallop is a relative curve that ends one pitch to the left at the same height.
        // For width 42 and count 5 the pitch is 8.4, so the pen must start 42 right of where the
        // row should end.
        var pitch = width / count;
        return string.Concat(Enumerable.Repeat($"c0 {pitch * 0.6f} {-pitch} {pitch * 0.6f} {-pitch} 0", count)) + "Z";
    }

    /// <summary>
    /// The line is centred on the path and the fill then hides its inner half, so a rim of 2.4
    /// shows outside the shape.
    /// </summary>
    private static Sketch Outlined(this Sketch sketch, string path, Color color) =>
        sketch.Line(path, 2 * Rim, Theme.Chocolate).Fill(path, color);
}
