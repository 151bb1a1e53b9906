namespace Quorvane.Engine;

/// <summary>Something visible on a canvas; an object has at most one.</summary>
public abstract class Graphic : CanvasComponent, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether presses on its rectangle stop here, however see-through it is.</summary>
    public bool CatchesPointer { get; set; }

    internal abstract void Paint(in Rect area, in PaintContext context, ICanvasPainter painter);
}
