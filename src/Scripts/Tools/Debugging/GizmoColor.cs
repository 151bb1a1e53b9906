namespace Quorvane.Tools;

public enum GizmoColor
{
    Red,
    Blue,
    Cyan,
    Green,
    Yellow,
}
