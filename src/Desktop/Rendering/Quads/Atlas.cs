using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop;

/// <summary>
/// The one texture that holds every sprite and glyph, each added when it is first asked for. A full atlas starts
/// afresh, and grows if that was not enough. Pictures lie top row first, so their rectangles have negative height.
/// </summary>
/// <param name="beforeEmptying">Draws whatever still counts on the present contents.</param>
internal sealed class Atlas(GL gl, Action beforeEmptying) : IDisposable
{
    private const int FirstSide = 2048;
    private const int LargestSide = 4096;
    private const int LargestSprite = 1024;
    private const int Levels = 4;

    /// <summary>One texel of the coarsest level. Places are aligned to it, and sprites are padded by it.</summary>
    private const int Cell = 1 << (Levels - 1);

    /// <summary>Filling up again within so many frames means that what is in use does not fit.</summary>
    private const int CrowdedFrames = 600;

    private readonly Dictionary<Sprite, Rect> sprites = [];
    private readonly Dictionary<(Font, char), AtlasGlyph> glyphs = [];
    private ShelfPacker packer = new(FirstSide);
    private uint texture = CreateTexture(gl, FirstSide);
    private long? emptiedInFrame;

    public int Side => packer.Side;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    public Rect TexelsOf(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var texels))
            sprites[sprite] = texels = Add(sprite);
        return texels;
    }

    public AtlasGlyph GlyphOf(Font font, char character)
    {
        if (!glyphs.TryGetValue((font, character), out var glyph))
            glyphs[(font, character)] = glyph = Add(GlyphField.Of(font, character));
        return glyph;
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private static uint CreateTexture(GL gl, int side) =>
        gl.CreateTexture(side, InternalFormat.Rgba8, PixelFormat.Rgba, Levels);

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static PixelSize InWholeCells(int width, int height) =>
        new((width + Cell - 1) & -Cell, (height + Cell - 1) & -Cell);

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

    private Rect Add(Sprite sprite)
    {
        using var picture = Paint(sprite);
        using var padded = Pad(picture);
        var (x, y) = Place(new PixelSize(padded.Width, padded.Height));
        UploadLevels(padded, x, y, level: 0);
        return new Rect(x + Cell, y + Cell + picture.Height, picture.Width, -picture.Height);
    }

    private AtlasGlyph Add(GlyphField field)
    {
        var (width, height) = field.Size;
        var (x, y) = Place(InWholeCells(width, height));
        var pixels = Array.ConvertAll(field.Distances, static distance => new PackedColor(0, 0, 0, distance));
        Upload(pixels, field.Size, x, y, level: 0);

        // Half a texel in from the edges, where nothing but the field is sampled.
        var inset = field.Area.Size / field.Size.ToVector() / 2;
        return new AtlasGlyph(
            Rect.Between(field.Area.Min + inset, field.Area.Max - inset),
            new Rect(x + 0.5f, y + height - 0.5f, width - 1, 1 - height));
    }

    private (int X, int Y) Place(PixelSize size)
    {
        if (packer.Place(size) is { } place)
            return place;

        beforeEmptying();
        var isCrowded = App.Clock.FrameCount - emptiedInFrame is >= 0 and < CrowdedFrames;
        emptiedInFrame = App.Clock.FrameCount;
        packer = new ShelfPacker(isCrowded ? LargestSide : Side);
        gl.DeleteTexture(texture);
        texture = CreateTexture(gl, Side);
        sprites.Clear();
        glyphs.Clear();
        return Place(size);
    }

    private void UploadLevels(SKBitmap picture, int x, int y, int level)
    {
        Upload<byte>(picture.GetPixelSpan(), new PixelSize(picture.Width, picture.Height), x, y, level);
        if (level + 1 == Levels)
            return;

        var averaging = new SKSamplingOptions(SKFilterMode.Linear);
        using var halved = picture.Resize(Format(picture.Width / 2, picture.Height / 2), averaging);
        UploadLevels(halved, x / 2, y / 2, level + 1);
    }

    private void Upload<T>(ReadOnlySpan<T> pixels, PixelSize size, int x, int y, int level) where T : unmanaged
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, level, x, y, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
