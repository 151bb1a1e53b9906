namespace Quorvane.Tools;

/// <summary>
/// Flights along an arc, which is how everything in the café changes hands. A flight advances at the end of each
/// fixed step, and nothing but the destruction of what flies can stop it.
/// </summary>
public static class ParabolicCurveMovementExtensions
{
    public static void MoveDynamicWithParabolicCurveTo(
        this Transform moveTransform,
        Transform targetTransform,
        float duration,
        float height,
        Action? onComplete = null) =>
        _ = new ParabolicFlight(moveTransform, duration, height) { TargetTransform = targetTransform }.Fly(onComplete);

    public static void MoveStaticWithParabolicCurveTo(
        this Transform moveTransform,
        Vector3 targetPosition,
        float duration,
        float height,
        Action? onComplete = null) =>
        _ = new ParabolicFlight(moveTransform, duration, height) { TargetPosition = targetPosition }.Fly(onComplete);

    public static void MoveAndRotateDynamicWithParabolicCurveTo(
        this Transform moveTransform,
        Transform targetTransform,
        float duration,
        float height,
        Action? onComplete = null) =>
        _ = new ParabolicFlight(moveTransform, duration, height)
        {
            TargetTransform = targetTransform,
            TurnsToTarget = true,
        }.Fly(onComplete);

    public static void MoveRotateScaleDynamicWithParabolicCurveTo(
        this Transform moveTransform,
        Transform targetTransform,
        float targetScale,
        float duration,
        float height,
        Action? onComplete = null) =>
        _ = new ParabolicFlight(moveTransform, duration, height)
        {
            TargetTransform = targetTransform,
            TurnsToTarget = true,
            TargetScale = targetScale,
        }.Fly(onComplete);
}
