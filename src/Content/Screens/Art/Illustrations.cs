/*
 * Paints the upgrade pictures in layers, back to front, on the 100-unit grid of Sketch.Icon. An
 * outline comes from painting a shape larger in a dark colour and then again at its own size,
 * which is why the path strings are kept as constants and used twice.
 */
namespace Quorvane.Content;

/// <summary>The pictures of what an upgrade improves.</summary>
internal static class Illustrations
{
    private const int Pixels = 256;

    /// <summary>A running shoe with a wing.</summary>
    public static Sprite Shoe { get; } = Sketch.Icon("Shoe", pixels: Pixels, draw: sketch => sketch
        .Line("M6 66H18M11 77H26", 4.5f)
        .Turned(14, 55, 55, shoe =>
        {
            const string upper = "M28 30Q38 37 48 28Q53 26 55 32Q60 47 79 51Q91 54 91 66H26Q24 46 28 30Z";
            const string sole = "M25 65H92Q94 75 85 75H30Q23 75 25 65Z";
            const string wing = "M46 55Q46 42 33 38L11 28Q10 38 19 42L13 42Q15 50 25 51L22 53Q32 62 46 55Z";
            var rim = Palette.Cherry.Deeper(0.95f);
            // Both rims go down before either face, so the upper covers the sole's rim where they
            // meet and no dark seam is left between them.
            shoe.Fill(upper, rim, swell: 3).Fill(sole, rim, swell: 3)
                .Fill(upper, Theme.Dismiss)
                .Fill("M79 51Q91 54 91 66H71Q70 55 79 51Z", Palette.Cream)
                .Line("M56 38L51 42M61 44L56 48M67 49L63 53", 3.2f)
                .Fill(sole, Palette.White)
                .Line("M31 72H85", 2.2f, Palette.FloorDark)
                .Fill(wing, rim, swell: 2.4f).Fill(wing, Palette.White)
                .Line("M22 42L35 47M27 51L36 52", 1.8f, Palette.FloorDark);
        }));

    /// <summary>A plate piled with doughnuts.</summary>
    public static Sprite Stack { get; } = Sketch.Icon("Stack", pixels: Pixels, draw: sketch =>
    {
        const string plate = "M13 80H87Q83 92 68 92H32Q17 92 13 80Z";
        sketch.Fill(plate, Theme.Chocolate, swell: 3).Fill(plate, Palette.White);
        // Goes from bottom to top: the doughnuts are 22 units apart but 27 high with their rims,
        // so each overlaps the one below.
        Doughnut(sketch, 50, 57, Palette.Lilac);
        sketch.Turned(-4, 50, 50, s => Doughnut(s, 48, 35, Palette.Mint));
        sketch.Turned(5, 50, 30, s => Doughnut(s, 52, 13, Palette.Pink));
    });

    /// <summary>
    /// The icing follows the top of the 54-unit body and returns in six drips of 9 units, whose
    /// rises and falls cancel out, so the path closes where it began.
    /// </summary>
    private static void Doughnut(Sketch sketch, float x, float top, Color icing) => sketch
        .Box(x - 30, top - 3, 60, 27, 13.5f, Theme.Chocolate)
        .Box(x - 27, top, 54, 21, 10.5f, Palette.Wood.Lighter(0.3f))
        .Fill($"M{x - 27} {top + 10.5f}a10.5 10.5 0 0 1 10.5 -10.5h33a10.5 10.5 0 0 1 10.5 10.5"
            + "q-4 5 -9 1t-9 1t-9 0t-9 0t-9 -1t-9 -1Z", icing)
        .Line($"M{x - 17} {top + 6}l3 -1.5m9 -0.5l3 1.5m8 1l3 -1m7 -1.5l2.5 2", 2.2f);
}
