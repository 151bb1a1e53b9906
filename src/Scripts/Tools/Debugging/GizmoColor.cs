namespace Quorvane.Tools;

/// <summary>The colours that a marker can have.</summary>
public enum GizmoColor
{
    Red = 0,
    Blue = 1,
    Cyan = 2,
    Green = 3,
    Yellow = 4,
}
