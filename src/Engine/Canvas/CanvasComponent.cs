namespace Quorvane.Engine;

/// <summary>A component for an object on a canvas.</summary>
public abstract class CanvasComponent : Component
{
    public CanvasRect Rect => (CanvasRect)Transform;
}
