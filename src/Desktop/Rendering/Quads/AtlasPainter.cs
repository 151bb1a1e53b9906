namespace Quorvane.Desktop;

/// <summary>
/// Paints sprites and measures glyphs in the background, for the <see cref="Atlas"/> to take in. It needs no graphics
/// context, so a scene's pictures can be under way before the window is ready to draw them.
/// </summary>
internal sealed class AtlasPainter
{
    public HeadStart<Sprite, SpritePixels> Sprites { get; } = new(sprite => new SpritePixels(sprite));

    public HeadStart<(Font Font, char Character), GlyphField> Glyphs { get; } =
        new(glyph => GlyphField.Of(glyph.Font, glyph.Character));

    /// <summary>Starts on everything that a scene shows or may show, what is showing first.</summary>
    public void Expect(Scene scene)
    {
        var inventory = new SceneInventory(scene);
        Sprites.Begin(inventory.ShownSprites.Concat(inventory.HiddenSprites));
        Glyphs.Begin(inventory.ShownGlyphs.Concat(inventory.HiddenGlyphs));
    }
}
