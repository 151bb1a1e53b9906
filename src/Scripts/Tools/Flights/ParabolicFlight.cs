/*
 * Flies one object from its pose at construction to a target, on a straight line with a
 * sine-shaped rise added. Fly has Step repeated until it returns true, then runs the callback.
 * Step derives each pose from the saved start and the elapsed time, not from the previous pose, so
 * a moving target is still met. An instance serves one flight, as the elapsed time is never set
 * back.
 */
namespace Quorvane.Tools;

/// <summary>One object's way along an arc, to a transform that may move or else to a fixed point.</summary>
internal sealed class ParabolicFlight(Transform moveTransform, float duration, float height)
{
    private const float LandedDistanceSquared = 1e-10f;

    /// <summary>Absorbs the rounding of summed steps, so that a flight never lands a step late.</summary>
    private const double TimeTolerance = 1e-6;

    private readonly Vector3 initialPosition = moveTransform.Position;
    private readonly Quaternion initialRotation = moveTransform.Rotation;
    private readonly Vector3 initialScale = moveTransform.LocalScale;
    private double elapsedTime;

    public Transform? TargetTransform { get; init; }
    public Vector3 TargetPosition { get; init; }
    public bool TurnsToTarget { get; init; }
    public float? TargetScale { get; init; }

    public async Routine Fly(Action? onComplete)
    {
        using var cancellationTokenSource = new CancellationTokenSource();
        moveTransform.SceneObject.OnDestroyed += cancellationTokenSource.Cancel;
        try
        {
            await Wait.UntilAtStepEnd(Step, cancellationTokenSource.Token);
        }
        catch (OperationCanceledException cancellation)
        {
            // Only the flying object's destruction cancels the token; the callback is then
            // skipped.
            Log.Info(cancellation);
            return;
        }
        finally
        {
            // Unsubscribing comes before the source is disposed at the end of the method, since
            // Cancel on a disposed source throws.
            moveTransform.SceneObject.OnDestroyed -= cancellationTokenSource.Cancel;
        }

        onComplete?.Invoke();
    }

    /// <summary>Moves the object on and tells whether it has landed.</summary>
    private bool Step()
    {
        if (TargetTransform is { SceneObject: { IsDestroyed: true } lost })
            throw new InvalidOperationException($"\"{lost}\" was destroyed while something flew to it.");

        // With steps of 0.02 and a duration of 0.1, t runs 0, 0.2, 0.4, 0.6, 0.8, 1. A duration of
        // 0 makes the first step the last, so nothing is divided by it.
        var isLastStep = elapsedTime + TimeTolerance >= duration;
        var t = isLastStep ? 1 : (float)(elapsedTime / duration);
        var target = TargetTransform?.Position ?? TargetPosition;
        var position = isLastStep
            ? target
            : Vector3.Lerp(initialPosition, target, t) + Vector3.UnitY * (height * float.SinPi(t));

        moveTransform.Position = position;
        if (TurnsToTarget && TargetTransform is not null)
            moveTransform.Rotation = Quaternion.Slerp(initialRotation, TargetTransform.Rotation, t);
        if (TargetScale is { } scale)
            moveTransform.LocalScale = Vector3.Lerp(initialScale, new Vector3(scale), t);

        elapsedTime += Clock.FixedStep;
        return isLastStep || Vector3.DistanceSquared(position, target) < LandedDistanceSquared;
    }
}
