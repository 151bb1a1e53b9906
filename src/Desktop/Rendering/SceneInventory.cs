/*
 * Sorts a scene's components into running and not running, and reads from them the meshes, sprites
 * and glyphs they use, so that these can be made ready ahead. The split is made once, at
 * construction, while each property walks its components anew whenever it is enumerated.
 */
namespace Quorvane.Desktop;

/// <summary>What a scene shows now or keeps hidden for later.</summary>
internal sealed class SceneInventory(Scene scene)
{
    /// <summary>Any text may come to show a number.</summary>
    private const string Digits = "0123456789";

    private readonly ILookup<bool, Component> isShowing =
        scene.Root.FindAll<Component>().ToLookup(one => one.IsRunning);

    /// <summary>
    /// Those shown come first; a mesh with several holders is given several times.
    /// </summary>
    public IEnumerable<Mesh> Meshes => Shown.Concat(Hidden).Select(one => (one as MeshHolder)?.Mesh).OfType<Mesh>();

    public IEnumerable<Sprite> ShownSprites => SpritesOf(Shown);

    public IEnumerable<Sprite> HiddenSprites => SpritesOf(Hidden);

    public IEnumerable<GlyphKey> ShownGlyphs => GlyphsOf(Shown);

    public IEnumerable<GlyphKey> HiddenGlyphs => GlyphsOf(Hidden);

    private IEnumerable<Component> Shown => isShowing[true];

    private IEnumerable<Component> Hidden => isShowing[false];

    /// <summary>The largest first, as they take the longest to paint.</summary>
    private static IEnumerable<Sprite> SpritesOf(IEnumerable<Component> components) => components
        .Select(one => (one as Image)?.Sprite ?? (one as SpriteRenderer)?.Sprite)
        .OfType<Sprite>()
        .OrderByDescending(sprite => sprite.Width * sprite.Height);

    /// <summary>
    /// A text "Lap 1" gives L, a, p and 1, then all ten digits, so 1 comes twice; the space is
    /// dropped.
    /// </summary>
    private static IEnumerable<GlyphKey> GlyphsOf(IEnumerable<Component> components) => components
        .Select(one => (one as Label)?.Block ?? (one as WorldText)?.Block)
        .OfType<TextBlock>()
        .SelectMany(block => (block.Text + Digits).Select(character => new GlyphKey(block.Style.Font, character)))
        .Where(glyph => !char.IsWhiteSpace(glyph.Character));
}
