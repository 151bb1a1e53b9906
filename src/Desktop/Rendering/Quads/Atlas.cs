using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>
/// The one texture that holds every sprite and glyph, each added when it is first needed. A full atlas starts
/// afresh, and grows if that was not enough. Pictures lie top row first, so their rectangles have negative height.
/// </summary>
/// <param name="painter">Paints what the atlas is to hold.</param>
/// <param name="beforeEmptying">Draws whatever still counts on the present contents.</param>
internal sealed class Atlas(GL gl, AtlasPainter painter, Action beforeEmptying) : IDisposable
{
    /// <summary>Holds all of the game's pictures at once.</summary>
    private const int FirstSide = 2560;

    private const int LargestSide = 4096;

    /// <summary>Filling up again within so many frames means that what is in use does not fit.</summary>
    private const int CrowdedFrames = 600;

    private readonly Dictionary<Sprite, Rect> sprites = [];
    private readonly Dictionary<GlyphKey, AtlasGlyph> glyphs = [];
    private SkylinePacker packer = new(FirstSide, SpritePixels.Cell);
    private uint texture = CreateTexture(gl, FirstSide);
    private long? emptiedInFrame;

    public int Side => packer.Side;

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Starts painting, in the background, what a scene will ask for sooner or later.</summary>
    public void Expect(SceneInventory inventory)
    {
        painter.Sprites.Begin(
            inventory.ShownSprites.Except(sprites.Keys), inventory.HiddenSprites.Except(sprites.Keys));
        painter.Glyphs.Begin(inventory.ShownGlyphs.Except(glyphs.Keys), inventory.HiddenGlyphs.Except(glyphs.Keys));
    }

    /// <summary>Adds what the background has finished since the last time.</summary>
    public void TakeInPainted()
    {
        while (painter.Sprites.TryFindFinished(out var sprite))
            TexelsOf(sprite);
        while (painter.Glyphs.TryFindFinished(out var glyph))
            GlyphOf(glyph.Font, glyph.Character);
    }

    public Rect TexelsOf(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var texels))
            sprites[sprite] = texels = Add(painter.Sprites.Take(sprite));
        return texels;
    }

    public AtlasGlyph GlyphOf(Font font, char character)
    {
        var key = new GlyphKey(font, character);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Add(painter.Glyphs.Take(key));
        return glyph;
    }

    public void Dispose() => gl.DeleteTexture(texture);

    private static uint CreateTexture(GL gl, int side) =>
        gl.CreateTexture(side, InternalFormat.Rgba8, PixelFormat.Rgba, SpritePixels.LevelCount);

    private Rect Add(SpritePixels pixels)
    {
        using (pixels)
        {
            var (x, y) = Place(pixels.PaddedSize);
            foreach (var (level, picture) in pixels.Levels.Index())
            {
                var size = new PixelSize(picture.Width, picture.Height);
                Upload<byte>(picture.GetPixelSpan(), size, x >> level, y >> level, level);
            }

            var (width, height) = pixels.Size;
            return new Rect(x + SpritePixels.Cell, y + SpritePixels.Cell + height, width, -height);
        }
    }

    private AtlasGlyph Add(GlyphField field)
    {
        var (width, height) = field.Size;
        var (x, y) = Place(SpritePixels.InWholeCells(width, height));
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
        packer = new SkylinePacker(isCrowded ? LargestSide : Side, SpritePixels.Cell);
        gl.DeleteTexture(texture);
        texture = CreateTexture(gl, Side);
        sprites.Clear();
        glyphs.Clear();
        return Place(size);
    }

    private void Upload<T>(ReadOnlySpan<T> pixels, PixelSize size, int x, int y, int level) where T : unmanaged
    {
        Bind();
        gl.TexSubImage2D(
            TextureTarget.Texture2D, level, x, y, (uint)size.Width, (uint)size.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }
}
