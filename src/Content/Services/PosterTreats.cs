/*
 * Draws the cupcake, donut and cookie as stickers from vector paths. Each drawing starts with
 * Back, which lays a white border under the whole outline, then builds up the body with Raise, and
 * ends with small details on top. Later strokes cover earlier ones, so the order of calls is part
 * of the picture. The shapes share one scale, on which the donut and the cookie have a radius of
 * 42.
 */
namespace Quorvane.Content;

/// <summary>Treats drawn as smooth stickers, for places where the café's models would show their corners.</summary>
internal static class PosterTreats
{
    private const float Border = 3.5f;

    private const string Case = "M23 58H77L70 88Q69 92 65 92H35Q31 92 30 88Z";
    private const string LowerSwirl =
        "M25 42H75C89 43 89 63 76 63Q69 68 62 64Q50 71 38 64Q31 68 24 63C11 63 11 43 25 42Z";
    private const string MiddleSwirl = "M33 29H67C80 30 79 46 67 48Q50 53 33 48C21 46 20 30 33 29Z";
    private const string UpperSwirl = "M50 17C70 17 70 35 59 36Q50 38 41 36C30 35 30 17 50 17Z";

    private const string Icing =
        "M50 11C72 11 87 27 87 46C87 54 81 54 80 61C79 71 70 68 65 73C59 81 53 75 47 76C39 79 37 71 30 70"
        + "C21 69 22 62 17 58C13 55 13 50 13 46C13 27 28 11 50 11Z";

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours have to stay above the sprites: a
    /// drawing made at once would otherwise find Sugars null.
    /// </summary>
    private static readonly Color Dough = Color.FromHex(0xF0B866);
    private static readonly Color Frosting = Color.FromHex(0xFFD3E2);
    private static readonly Color Gleam = Color.White.WithAlpha(0.75f);
    private static readonly Color[] Sugars = [Palette.White, Palette.Gold, Palette.Sky, Palette.Mint, Palette.Lilac];

    public static Sprite Cupcake { get; } = Sketch.Icon("Poster cupcake", pixels: 512, draw: sketch =>
    {
        // The borders of all five shapes go down before any colour, so none of them cuts across a
        // neighbour.
        Back(sketch, Case, LowerSwirl, MiddleSwirl, UpperSwirl, Sketch.Circle(50, 14, 8.5f));
        // The dark band is filled before the frosting and shows only where it hangs lower, like a
        // shadow: in the middle it reaches 71.5, the lowest swirl 67.5.
        sketch.Fill(Case, Palette.Mint.Deeper(0.12f))
            .Line("M33 66L37.5 88M44.5 66L46 88M55.5 66L54 88M67 66L62.5 88", 4, Palette.Mint.Lighter(0.35f))
            .Fill("M23 58H77L75 67Q68 72 62 68Q50 75 38 68Q32 72 25 67Z", Palette.Mint.Deeper(0.6f));
        // From the bottom up, so that each swirl overlaps the one below it.
        foreach (var swirl in (string[])[LowerSwirl, MiddleSwirl, UpperSwirl])
            Raise(sketch, swirl, Frosting, Palette.Pink.Lighter(0.15f), depth: 2.5f);
        Raise(sketch, Sketch.Circle(50, 14, 8.5f), Palette.Cherry, Palette.Cherry.Deeper(0.4f), depth: 1.6f);
        sketch.Line("M45 12.5Q45.5 9.5 48.5 9M19.5 52Q20 48 23 46.5M28 38Q28.5 35 31 33.5", 2.2f, Gleam);
        Sprinkle(sketch, length: 3, [(40, 42), (30, 56), (53, 43), (67, 39), (44, 58), (59, 57), (74, 53), (56, 28)]);
    });

    public static Sprite Donut { get; } = Sketch.Icon("Poster donut", pixels: 320, draw: sketch =>
    {
        var ring = Sketch.Circle(50, 50, 42);
        Back(sketch, ring);
        Raise(sketch, ring, Dough, Dough.Deeper(0.3f), depth: 5);
        Raise(sketch, Icing, Palette.Pink, Palette.Pink.Deeper(0.35f), depth: 3);
        // The three discs shrink as their centres move down, so they all end at 57.5 but start at
        // 28.5, 32.5 and 38.5. The far wall of the hole shows at the top only. The hole itself is
        // white, not transparent.
        sketch.Disc(50, 43, 14.5f, Palette.Pink.Deeper(0.35f)).Disc(50, 45, 12.5f, Dough.Deeper(0.2f))
            .Disc(50, 48, 9.5f, Palette.White).Line("M22 36Q26 24 38 19", 3.5f, Gleam);
        Sprinkle(sketch, length: 5, [(25, 48), (53, 19), (67, 27), (35, 61), (76, 42), (52, 66), (68, 57), (34, 32)]);
    });

    public static Sprite Cookie { get; } = Sketch.Icon("Poster cookie", pixels: 320, draw: sketch =>
    {
        var round = Sketch.Circle(50, 50, 42);
        Back(sketch, round);
        Raise(sketch, round, Dough, Dough.Deeper(0.3f), depth: 6);
        sketch.Line("M19 37Q24 21 40 16", 3.5f, Dough.Lighter(0.55f));
        foreach (var (x, y) in ((int, int)[])[(38, 33), (63, 26), (54, 49), (27, 55), (76, 48), (44, 70), (66, 68)])
        {
            // The product gives the chips different tilts that are the same on each run, such as
            // 38 * 33 = 1254 for the first. The highlight is drawn outside the turned part, so it
            // stays at the upper left of every chip.
            sketch.Turned(x * y, x, y, chip => chip.Box(x - 6, y - 5, 12, 10, 4, Palette.Cocoa))
                .Disc(x - 1.5f, y - 1.5f, 1.4f, Palette.Cocoa.Lighter(0.35f));
        }
    });

    /// <summary>The white border of the sticker.</summary>
    private static void Back(Sketch sketch, params string[] shapes)
    {
        foreach (var shape in shapes)
            sketch.Fill(shape, Palette.White, Border);
    }

    /// <summary>Fills a shape and shades its lower edge.</summary>
    private static void Raise(Sketch sketch, string shape, Color light, Color shade, float depth)
    {
        // The whole shape is filled with the shade, then covered by a light copy moved up by
        // depth, which leaves a dark rim below: the donut's ring ends at 92 and its light copy at
        // 87. The clip is set before the move, so it stays on the true outline and stops the copy
        // from spilling over the top. Save and Restore keep both from affecting later strokes.
        using var outline = SkiaSharp.SKPath.ParseSvgPathData(shape);
        sketch.Fill(shape, shade).Canvas.Save();
        sketch.Canvas.ClipPath(outline, antialias: true);
        sketch.Canvas.Translate(0, -depth);
        sketch.Fill(shape, light).Canvas.Restore();
    }

    private static void Sprinkle(Sketch sketch, float length, (int X, int Y)[] places)
    {
        // The index picks the angle and the colour, so the scatter looks random but never changes.
        // With five sugars, the sixth grain is white again.
        foreach (var (index, (x, y)) in places.Index())
        {
            var (grain, sugar) = ($"M{x - length / 2} {y}h{length}", Sugars[index % Sugars.Length]);
            sketch.Turned(30 + index * 67, x, y, turned => turned.Line(grain, length * 0.7f, sugar));
        }
    }
}
