namespace Quorvane.Engine;

/// <summary>The shape of a tween's progress. The back eases overshoot a little.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InBack,
    OutBack,
}
