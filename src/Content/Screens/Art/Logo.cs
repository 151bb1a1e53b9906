/*
 * Paints the logo from back to front: a wide white border around the letters, the ribbon, the
 * chocolate edge, the iced biscuit faces and the hat. Letters bends the name into a single path,
 * which Extrude and Bake then paint at different swells. Bend sets both the arc of the letters and
 * Sag, by which the icing and the sprinkles follow the same curve. The order matters, since the
 * ribbon covers part of the white border while the letters lie over the ribbon.
 */
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The game's name in iced biscuit letters, under a chef's hat.</summary>
internal static class Logo
{
    private const string Name = "Quorvane";
    private const int Width = 1020;
    private const float Middle = Width / 2f;
    private const float LetterSize = 180;
    private const float Baseline = 305;

    /// <summary>The radius of the arc that the letters stand on.</summary>
    private const float Bend = 1900;

    private const float Plumpness = 3;
    private const int Depth = 20;

    public static Sprite Sprite { get; } = Sketch.Picture("Logo", Width, 540, sketch =>
    {
        using var letters = Letters();
        Extrude(sketch.Canvas, letters, Palette.White, swell: 36);
        Ribbon(sketch);
        Extrude(sketch.Canvas, letters, Theme.Chocolate, swell: 20);
        Bake(sketch, letters);
        sketch.Turned(-20, 128, 190, Hat);
    });

    /// <summary>
    /// The caller owns the returned path and has to dispose of it.
    /// </summary>
    private static SKPath Letters()
    {
        const float tracking = 5;
        var sizes = Name.Select((_, index) => index == 0 ? LetterSize * 1.2f : LetterSize).ToList();
        var advances = Name.Select((letter, index) => Font.Bold.AdvanceOf(letter) * sizes[index] + tracking).ToList();
        var pen = -advances.Sum() / 2;
        var word = new SKPath();
        foreach (var (index, letter) in Name.Index())
        {
            using var font = new SKFont(Font.Bold.Typeface, sizes[index]);
            using var glyph =
                font.GetTextPath([letter], new SKPoint(Middle - (advances[index] - tracking) / 2, Baseline));
            // Each glyph is first set upright at Middle, then swung about the arc's centre by arc
            // length over radius, in radians: a letter centred 190 units to the right turns by
            // 0.1.
            glyph.Transform(SKMatrix.CreateRotation((pen + advances[index] / 2) / Bend, Middle, Baseline + Bend));
            word.AddPath(glyph);
            pen += advances[index];
        }

        return word;
    }

    private static void Extrude(SKCanvas canvas, SKPath letters, Color color, float swell)
    {
        using var brush = Sketch.Brush(color, swell);
        canvas.Save();
        // Paints copies at 0, 10 and 20 units down, which join into a solid edge; Restore undoes
        // the shifts.
        for (var step = 0; step < 3; step++)
        {
            canvas.DrawPath(letters, brush);
            canvas.Translate(0, Depth / 2f);
        }

        canvas.Restore();
    }

    /// <summary>
    /// The icing is poured on a layer of its own, where it sticks to the letters and to nothing else.
    /// </summary>
    private static void Bake(Sketch sketch, SKPath letters)
    {
        var canvas = sketch.Canvas;
        using var crust = Sketch.Brush(Palette.Gold.Deeper(0.5f), Plumpness - 1);
        using var biscuit = Sketch.Brush(Palette.Gold.Lighter(0.15f), Plumpness);
        using var onLetters = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        canvas.Translate(0, 5);
        canvas.DrawPath(letters, crust);
        canvas.Translate(0, -5);

        // The outer layer holds only the biscuit when the icing is merged, so SrcATop finds
        // nothing else to stick to. Without it, the icing would also cover the ribbon and the
        // chocolate edge. The first Restore merges the icing into the biscuit, the second puts
        // both on the canvas.
        canvas.SaveLayer();
        canvas.DrawPath(letters, biscuit);
        canvas.SaveLayer(onLetters);
        sketch.Fill(Icing(Baseline - 60), Palette.Pink.Deeper(0.35f)).Fill(Icing(Baseline - 66), Palette.Pink);
        Sprinkle(sketch);
        canvas.Restore();
        canvas.Restore();
    }

    private static string Icing(float depth)
    {
        var edge = Enumerable.Range(0, Width / 4 + 1).Select(i => i * 4f).Select(x =>
            $"L{x} {depth + Sag(x) + 7 * MathF.Sin(x / 8) + 4 * MathF.Sin(x / 23)}");
        return $"M0 0{string.Concat(edge)}V0Z";
    }

    private static void Sprinkle(Sketch sketch)
    {
        Color[] colors = [Palette.White, Palette.Gold.Lighter(0.4f), Palette.White, Palette.Mint.Lighter(0.3f)];
        for (var i = 0; i < Width / 27; i++)
        {
            var (x, color) = (i * 27f, colors[i % colors.Length]);
            // The centre lies at least 82 units above the sagging baseline, while the pink icing's
            // edge rises to 77 at most, so it stays on the icing.
            var y = Baseline - 88 + Sag(x) + 6 * MathF.Sin(i * 2.4f);
            sketch.Turned(i * 67, x, y, s => s.Line($"M{x - 4} {y}h8", 6, color));
        }
    }

    /// <summary>
    /// A parabola that approximates the arc: 510 units from the middle it gives 68.4, where the
    /// circle gives 69.7.
    /// </summary>
    private static float Sag(float x) => (x - Middle) * (x - Middle) / (2 * Bend);

    private static void Ribbon(Sketch sketch)
    {
        var shade = Theme.Teal.Deeper(0.5f);
        const string tails = "M290 500H188L216 462L188 424H290ZM730 424H832L804 462L832 500H730Z";
        sketch.Fill(tails, Palette.White, swell: 18)
            .Box(236, 372, 548, 124, 34, Palette.White)
            .Fill(tails, shade, swell: 5)
            .Box(250, 386, 520, 96, 22, Theme.Teal)
            .Text("BAKERY CAFÉ", Middle, 440, 56, Theme.Teal.Deeper(0.9f), swell: 7)
            .Text("BAKERY CAFÉ", Middle, 437, 56, Palette.White, swell: 1);
    }

    private static void Hat(Sketch sketch)
    {
        var puffs = Sketch.Circle(82, 112, 34) + Sketch.Circle(128, 90, 43) + Sketch.Circle(174, 112, 34);
        const string band = "M86 120H170L166 184Q128 176 90 184Z";
        // The outlines of both parts go first, so neither crosses the other's face.
        sketch.Fill(puffs, Theme.Chocolate, swell: 11).Fill(band, Theme.Chocolate, swell: 15)
            .Fill(band, Palette.FloorLight, swell: 4).Fill(puffs, Palette.White)
            .Fill("M86 120H170L168 154Q128 146 88 154Z", Palette.White, swell: 4)
            .Line("M112 140L108 122M144 140L148 122", 6, Palette.FloorLight);
    }
}
