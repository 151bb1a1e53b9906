using Quorvane.ExtensionMethod;

namespace Quorvane.Tools;

/// <summary>Turns a transform, by default its own, to face each child of a parent in turn.</summary>
/// <param name="rotationSpeed">A rate when it is driven frame by frame; seconds a turn when it drives itself.</param>
/// <param name="delay">The pause before it moves on to the next point.</param>
public sealed class RotationalPatrol(
    Transform rotationalPatrolParent,
    Transform? targetTransform = null,
    float rotationSpeed = 2,
    float delay = 2) : Component
{
    private const float FacedWithinDegrees = 1;
    private const float ShortestDirection = 0.00001f;

    private List<Transform> rotationalPatrolTargets = [];
    private int currentTargetIndex;
    private float timeSinceLastTargetSwitch;
    private Tween? rotationPatrolTween;
    private Tween? delayedCallTween;

    private Transform Turning => targetTransform ?? Transform;

    private Quaternion FacingOfTarget
    {
        get
        {
            var direction = (rotationalPatrolTargets[currentTargetIndex].Position - Turning.Position) with { Y = 0 };
            return direction.Length() > ShortestDirection ? Rotations.Facing(direction) : Quaternion.Identity;
        }
    }

    /// <summary>One frame's worth of patrol. Here the pause counts from the last switch, turning included.</summary>
    public void RotateToNextTargetWithDelayOnUpdate(float timeDelta)
    {
        timeSinceLastTargetSwitch += timeDelta;
        var nextRotation = FacingOfTarget;
        Turning.Rotation = Quaternion.Lerp(Turning.Rotation, nextRotation, Math.Clamp(rotationSpeed * timeDelta, 0, 1));
        var isFacing = Rotations.AngleBetween(Turning.Rotation, nextRotation) < FacedWithinDegrees;
        if (!isFacing || timeSinceLastTargetSwitch < delay)
            return;

        ChooseNextTarget();
        timeSinceLastTargetSwitch = 0;
    }

    /// <summary>Patrols by itself until it is cancelled. Here the pauses are in real time.</summary>
    public void RotateToNextTargetWithDelay()
    {
        CancelRotationTween();
        rotationPatrolTween = Turning.TweenRotation(FacingOfTarget, rotationSpeed).Eased(Ease.Linear).Then(Pause);
    }

    public void CancelRotationTween()
    {
        rotationPatrolTween?.Kill();
        delayedCallTween?.Kill();
    }

    protected override void OnFirstFrame() =>
        rotationalPatrolTargets = rotationalPatrolParent.GetAllChildrenExcludingParent();

    protected override void OnDestroy() => CancelRotationTween();

    private void Pause() =>
        delayedCallTween = Tween.Delay(delay, ChooseNextTarget).Then(RotateToNextTargetWithDelay).InRealTime();

    private void ChooseNextTarget() => currentTargetIndex = (currentTargetIndex + 1) % rotationalPatrolTargets.Count;
}
