namespace Quorvane.Engine;

/// <summary>A text on a canvas. One that is too wide for its rectangle wraps if it may, and else shrinks.</summary>
public sealed class Label(string text, TextStyle style) : Graphic
{
    public TextBlock Block { get; } = new(text, style);

    public string Text
    {
        get => Block.Text;
        set => Block.Text = value;
    }

    public bool Wraps { get; init; }

    /// <summary>Whether a <see cref="StackLayout"/> gives its rectangle the width of the text.</summary>
    public bool HugsText { get; set; }

    internal override void Paint(in Rect area, in PaintContext context, ICanvasPainter painter)
    {
        if (Wraps)
            Block.WrapWidth = area.Width;

        var placement = Matrix3x2.CreateScale(Block.Size.X > area.Width ? area.Width / Block.Size.X : 1);
        placement.Translation = area.Min + area.Size * Block.Style.Alignment;
        painter.PaintText(Block, Color, context with { ToScreen = placement * context.ToScreen });
    }
}
