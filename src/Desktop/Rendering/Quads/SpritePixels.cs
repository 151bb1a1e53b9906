using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>A sprite painted for the <see cref="Atlas"/>: padded, and at every level of detail.</summary>
internal sealed class SpritePixels : IDisposable
{
    public const int LevelCount = 4;

    /// <summary>One texel of the coarsest level. Places are aligned to it, and sprites are padded by it.</summary>
    public const int Cell = 1 << (LevelCount - 1);

    private const int LargestSprite = 1024;

    public SpritePixels(Sprite sprite)
    {
        using var picture = Paint(sprite);
        Size = new PixelSize(picture.Width, picture.Height);
        Levels = [Pad(picture)];
        while (Levels is [.., var last] and { Count: < LevelCount })
            Levels.Add(
                last.Resize(Format(last.Width / 2, last.Height / 2), new SKSamplingOptions(SKFilterMode.Linear)));
    }

    public PixelSize Size { get; }

    public PixelSize PaddedSize => new(Levels[0].Width, Levels[0].Height);

    /// <summary>Each is half as wide and high as the one before.</summary>
    public List<SKBitmap> Levels { get; }

    public static PixelSize InWholeCells(int width, int height) =>
        new((width + Cell - 1) & -Cell, (height + Cell - 1) & -Cell);

    public void Dispose() => Levels.ForEach(static level => level.Dispose());

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKBitmap Paint(Sprite sprite)
    {
        var fit = MathF.Min(1, (float)LargestSprite / Math.Max(sprite.Width, sprite.Height));
        var size = PixelSize.Of(new Vector2(sprite.Width, sprite.Height) * fit);
        var picture = new SKBitmap(Format(size.Width, size.Height));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale((float)size.Width / sprite.Width, (float)size.Height / sprite.Height);
        sprite.Paint(canvas);
        return picture;
    }

    /// <summary>Repeats the outermost pixels all round, so that filtering never reaches a neighbour.</summary>
    private static SKBitmap Pad(SKBitmap picture)
    {
        var size = InWholeCells(picture.Width + 2 * Cell, picture.Height + 2 * Cell);
        var padded = new SKBitmap(Format(size.Width, size.Height));
        using var canvas = new SKCanvas(padded);
        using var shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.Translate(Cell, Cell);
        canvas.DrawPaint(paint);
        return padded;
    }
}
