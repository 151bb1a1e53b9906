/*
 * Runs one endless linear spin tween on a transform. RotateToTargetAxis turns the three axis
 * choices into degrees and starts the tween, on the first frame or when called from outside, and
 * StopRotate kills it on request or on destruction.
 */
using static Quorvane.Tools.InfiniteRotations;

namespace Quorvane.Tools;

/// <summary>Spins a transform, by default its own, one full turn about each chosen axis every cycle.</summary>
public sealed class InfiniteRotations(
    Transform? selfTransform = null,
    RotationValue xAxisValue = RotationValue._0,
    RotationValue yAxisValue = RotationValue._0,
    RotationValue zAxisValue = RotationValue._0,
    float duration = 20,
    bool useInStart = true) : Component
{
    private Tween? tween;

    public enum RotationValue
    {
        /// <summary>
        /// The numbers do not follow the angles: 0, the enum's default value, is a full positive
        /// turn, and standing still is 1.
        /// </summary>
        _360 = 0,
        _0 = 1,
        _Minus360 = 2,
    }

    public void RotateToTargetAxis()
    {
        // Ends the previous spin, so repeated calls do not leave two tweens turning the same
        // transform.
        StopRotate();
        var degrees = new Vector3(DegreesOf(xAxisValue), DegreesOf(yAxisValue), DegreesOf(zAxisValue));
        tween = (selfTransform ?? Transform).TweenSpin(degrees, duration).Eased(Ease.Linear).Looped(LoopKind.Restart);
    }

    public void StopRotate() => tween?.Kill();

    protected override void OnFirstFrame()
    {
        if (useInStart)
            RotateToTargetAxis();
    }

    protected override void OnDestroy() => StopRotate();

    private static float DegreesOf(RotationValue value) => value switch
    {
        RotationValue._360 => 360,
        RotationValue._Minus360 => -360,
        _ => 0,
    };
}
