using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Paints shapes, given as SVG path data, with Y pointing down.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the square that icons are drawn in.</summary>
    private const float IconSide = 100;

    public SKCanvas Canvas => canvas;

    /// <summary>A sprite that is drawn in pixels.</summary>
    public static Sprite Picture(string name, int width, int height, Action<Sketch> draw) =>
        new(name, width, height, canvas => draw(new Sketch(canvas)));

    /// <summary>A square sprite that is drawn in hundredths of its side.</summary>
    public static Sprite Icon(string name, Action<Sketch> draw, int pixels = 128) =>
        Picture(name, pixels, pixels, sketch =>
        {
            sketch.Canvas.Scale(pixels / IconSide);
            draw(sketch);
        });

    /// <param name="swell">Grows the shape by this much all round, which also rounds its corners.</param>
    public static SKPaint Brush(Color color, float swell = 0) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = swell > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = 2 * swell,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z";

    public Sketch Fill(string path, Color? color = null, float swell = 0)
    {
        using var brush = Brush(color ?? Color.White, swell);
        return Draw(path, brush);
    }

    public Sketch Line(string path, float width, Color? color = null)
    {
        using var brush = Brush(color ?? Color.White, width / 2);
        brush.Style = SKPaintStyle.Stroke;
        return Draw(path, brush);
    }

    public Sketch Disc(float x, float y, float radius, Color? color = null) => Fill(Circle(x, y, radius), color);

    public Sketch Box(float x, float y, float width, float height, float radius, Color? color = null)
    {
        using var brush = Brush(color ?? Color.White);
        canvas.DrawRoundRect(x, y, width, height, radius, radius, brush);
        return this;
    }

    /// <summary>Fills a shape with a shader, which it disposes of.</summary>
    public Sketch Shade(string path, SKShader shader)
    {
        using var brush = Brush(Color.White);
        using (shader)
            brush.Shader = shader;
        return Draw(path, brush);
    }

    /// <summary>Clears a shape out of what has been painted.</summary>
    public Sketch Cut(string path)
    {
        using var brush = Brush(Color.White);
        brush.BlendMode = SKBlendMode.Clear;
        return Draw(path, brush);
    }

    /// <summary>Bold letters, with their capitals centred on a point.</summary>
    public Sketch Text(string text, float x, float y, float size, Color color, float swell = 0)
    {
        using var font = new SKFont(Font.Bold.Typeface, size) { Subpixel = true };
        using var brush = Brush(color, swell);
        canvas.DrawText(text, x, y + size * Font.CapHeight / 2, SKTextAlign.Center, font, brush);
        return this;
    }

    /// <summary>Draws something turned clockwise about a point.</summary>
    public Sketch Turned(float degrees, float x, float y, Action<Sketch> draw)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        draw(this);
        canvas.Restore();
        return this;
    }

    private Sketch Draw(string data, SKPaint brush)
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.DrawPath(path, brush);
        return this;
    }
}
