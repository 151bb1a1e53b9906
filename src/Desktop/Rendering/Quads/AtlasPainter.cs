namespace Quorvane.Desktop;

/// <summary>
/// Paints sprites and measures glyphs in the background, for the <see cref="Atlas"/> to take in. It needs no graphics
/// context, so a scene's pictures can be under way before the window is ready to draw them.
/// </summary>
internal sealed class AtlasPainter
{
    /// <summary>
    /// Hidden sprites are painted only a few ahead of the atlas, which takes them in between frames. Painted all at
    /// once, they would lie in memory through a scene's first frame, the longest and the one that needs the most.
    /// </summary>
    private const int SpritesAhead = 8;

    /// <summary>Glyphs are small, and a scene hides many.</summary>
    private const int GlyphsAhead = 32;

    public HeadStart<Sprite, SpritePixels> Sprites { get; } = new(sprite => new SpritePixels(sprite), SpritesAhead);

    public HeadStart<GlyphKey, GlyphField> Glyphs { get; } =
        new(glyph => GlyphField.Of(glyph.Font, glyph.Character), GlyphsAhead);

    /// <summary>Starts on everything that a scene shows or may show, what is showing first.</summary>
    public void Expect(Scene scene)
    {
        var inventory = new SceneInventory(scene);
        Sprites.Begin(inventory.ShownSprites, inventory.HiddenSprites);
        Glyphs.Begin(inventory.ShownGlyphs, inventory.HiddenGlyphs);
    }
}
