namespace Quorvane.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1; both ends stay exactly where they are.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
