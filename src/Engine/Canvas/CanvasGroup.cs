namespace Quorvane.Engine;

/// <summary>Fades everything on and under its object, and can make it deaf to the pointer.</summary>
public sealed class CanvasGroup : CanvasComponent, IFadable
{
    public float Alpha { get; set; } = 1;
    public bool CatchesPointer { get; set; } = true;
}
