namespace Quorvane;

/// <summary>Lifts a target by one unit every <paramref name="duration"/> seconds, and in the end hides it.</summary>
public sealed class ContinuousUpMovement(Transform target, float duration = 2, float disableAfterTime = 10)
    : MovableObject
{
    public override void Move() => _ = Rise();

    private async Routine Rise()
    {
        Tween.Value(() => target.Position.Y, SetHeight, target.Position.Y + 1, duration)
            .Eased(Ease.Linear)
            .Looped(LoopKind.Incremental);

        await Wait.Seconds(disableAfterTime, WhileActive);
        target.SceneObject.IsActive = false;
        SceneObject.IsActive = false;
    }

    private void SetHeight(float height) => target.Position = target.Position with { Y = height };
}
