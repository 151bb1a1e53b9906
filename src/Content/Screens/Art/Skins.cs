using SkiaSharp;

namespace Quorvane.Content;

/// <summary>The white shapes that cards and controls are tinted from.</summary>
public static class Skins
{
    /// <summary>The pixels between the corners of a sliced sprite, which are what stretches.</summary>
    private const int Middle = 4;

    private static readonly Dictionary<(int Radius, int Blur), Sprite> Boxes = [];

    /// <summary>A light that fades from the middle outwards.</summary>
    public static Sprite Glow { get; } =
        Sketch.Icon("Glow", sketch => sketch.Shade(Sketch.Circle(50, 50, 50), Fading()));

    /// <summary>Sunbeams that fade from the middle outwards.</summary>
    public static Sprite Rays { get; } = Sketch.Icon("Rays", pixels: 512, draw: sketch =>
    {
        for (var degrees = 0; degrees < 360; degrees += 30)
            sketch.Turned(degrees, 50, 50, beam => beam.Shade("M50 50L43.4 0H56.6Z", Fading()));
    });

    public static Sprite Ring { get; } =
        Sketch.Icon("Ring", sketch => sketch.Line(Sketch.Circle(50, 50, 43), 12), pixels: 256);

    public static Sprite ThinRing { get; } =
        Sketch.Icon("Thin ring", sketch => sketch.Line(Sketch.Circle(50, 50, 47.5f), 4), pixels: 280);

    /// <summary>The reflection in a button's upper left corner.</summary>
    internal static Sprite Glint { get; } = Sketch.Icon("Glint", pixels: 48, draw: sketch =>
        sketch.Line("M14 56Q20 22 56 14", 18, Color.White.WithAlpha(0.55f)));

    /// <summary>One stripe of an awning, shaded where it leaves the wall.</summary>
    internal static Sprite Scallop { get; } = Sketch.Picture("Scallop", 144, 224, sketch => sketch.Shade(
        "M0 0H144V151A72 72 0 0 1 0 151Z",
        SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(0, 224),
            [new SKColor(0xFFDDCDD6), SKColors.White, SKColors.White, new SKColor(0xFFF3EAEE)],
            [0, 0.5f, 0.7f, 1],
            SKShaderTileMode.Clamp)));

    /// <summary>A rounded rectangle that stretches to any size.</summary>
    public static Sprite Rounded(int radius) => Shadow(radius, blur: 0);

    /// <summary>A rounded rectangle whose edge is blurred this far inwards and outwards.</summary>
    public static Sprite Shadow(int radius, int blur)
    {
        if (!Boxes.TryGetValue((radius, blur), out var box))
            Boxes[(radius, blur)] = box = Box(radius, blur);
        return box;
    }

    private static Sprite Box(int radius, int blur)
    {
        var border = Math.Max(radius, blur) + blur;
        var side = 2 * border + Middle;
        return new Sprite($"Box {radius}/{blur}", side, side, Paint) { Border = border };

        void Paint(SKCanvas canvas)
        {
            using var brush = Sketch.Brush(Color.White);
            using var softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.6f) : null;
            brush.MaskFilter = softness;
            canvas.DrawRoundRect(blur, blur, side - 2 * blur, side - 2 * blur, radius, radius, brush);
        }
    }

    private static SKShader Fading() => SKShader.CreateRadialGradient(
        new SKPoint(50, 50),
        50,
        [SKColors.White, SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(45), SKColors.White.WithAlpha(0)],
        [0, 0.4f, 0.75f, 1],
        SKShaderTileMode.Clamp);
}
