namespace Quorvane.Desktop;

/// <summary>What a scene shows now or keeps hidden for later; what is showing comes first.</summary>
internal sealed class SceneInventory(Scene scene)
{
    /// <summary>Any text may come to show a number.</summary>
    private const string Digits = "0123456789";

    private readonly List<Component> components = [.. scene.Root.FindAll<Component>().OrderBy(one => !one.IsRunning)];

    public IEnumerable<Mesh> Meshes => components.Select(one => (one as MeshHolder)?.Mesh).OfType<Mesh>();

    /// <summary>Of those showing, and of those hidden, the largest first, as they take the longest to paint.</summary>
    public IEnumerable<Sprite> Sprites => components
        .Select(one => (one.IsRunning, Sprite: (one as Image)?.Sprite ?? (one as SpriteRenderer)?.Sprite))
        .Where(one => one.Sprite is not null)
        .OrderBy(one => !one.IsRunning)
        .ThenByDescending(one => one.Sprite!.Width * one.Sprite.Height)
        .Select(one => one.Sprite!);

    public IEnumerable<(Font, char)> Glyphs => components
        .Select(one => (one as Label)?.Block ?? (one as WorldText)?.Block)
        .OfType<TextBlock>()
        .SelectMany(block => (block.Text + Digits).Select(character => (block.Style.Font, character)))
        .Where(glyph => !char.IsWhiteSpace(glyph.character));
}
