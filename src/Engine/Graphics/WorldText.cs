namespace Quorvane.Engine;

/// <summary>A text in the world, centred on its object; the style's size is in world units.</summary>
public sealed class WorldText(string text, TextStyle style) : FlatRenderer
{
    public TextBlock Block { get; } = new(text, style);

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }
}
