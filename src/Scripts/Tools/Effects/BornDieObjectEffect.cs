namespace Quorvane.Tools;

/// <summary>Grows a transform, by default its own, from nothing to its authored size, and shrinks it away.</summary>
public sealed class BornDieObjectEffect(
    Transform? selfTransform = null,
    float bornDuration = 1,
    float dieDuration = 1,
    bool canBornOnAwake = false) : Component
{
    private Vector3? initialScale;
    private Tween? bornTween;
    private Tween? dieTween;

    private Transform Growing => selfTransform ?? Transform;

    public void Born()
    {
        // An object that starts inactive is created only below, when its size is already gone.
        initialScale ??= Growing.LocalScale;
        Growing.LocalScale = Vector3.Zero;
        SceneObject.IsActive = true;
        KillTweens();
        bornTween = Growing.TweenScale(initialScale.Value, bornDuration).Eased(Ease.OutBack);
    }

    public void Die()
    {
        KillTweens();
        dieTween = Growing.TweenScale(Vector3.Zero, dieDuration)
            .Eased(Ease.InBack)
            .Then(() => SceneObject.IsActive = false);
    }

    protected override void OnCreate()
    {
        initialScale ??= Growing.LocalScale;
        if (canBornOnAwake)
            Born();
    }

    private void KillTweens()
    {
        bornTween?.Kill();
        dieTween?.Kill();
    }
}
