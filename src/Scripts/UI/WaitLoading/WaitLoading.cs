/*
 * Animates a loading circle with two endless tweens, one for its fill and one for its spin. The
 * enable and disable methods only switch the overlay; the tweens start when the component becomes
 * active and are killed when it stops, so none runs on unseen.
 */
namespace Quorvane.UI;

/// <summary>A busy indicator whose arc grows and shrinks while it spins.</summary>
public sealed class WaitLoading(
    CanvasRect rectComponent,
    Image loadingCircleImage,
    float rotateSpeed = -360,
    float rotateTime = 1,
    float fillAmountTime = 2) : Overlay, IUsable
{
    private const float minFillAmount = 0.01f;
    private const float maxFillAmount = 0.99f;

    private Tween? fillAmountTween;
    private Tween? rectComponentTween;

    public void EnableLoadingScreen() => SwitchOn();

    public void DisableLoadingScreen() => SwitchOff();

    protected override void OnActivate()
    {
        // Puts fill and rotation back to their start, so that the arc grows from 0.01 each time.
        Reset();
        // By default the arc takes 2 seconds to grow to 0.99 and 2 more to shrink back.
        fillAmountTween = loadingCircleImage.TweenFill(maxFillAmount, fillAmountTime)
            .Eased(Ease.Linear)
            .Looped(LoopKind.Yoyo);
        // By default this is one full turn a second, at an even speed so that the loops join
        // without a jerk.
        rectComponentTween = rectComponent.TweenSpin(Vector3.UnitZ * rotateSpeed, rotateTime)
            .Eased(Ease.Linear)
            .Looped(LoopKind.Incremental);
    }

    protected override void OnDeactivate() => Reset();

    private void Reset()
    {
        loadingCircleImage.Fill = minFillAmount;
        rectComponent.LocalRotation = Quaternion.Identity;
        fillAmountTween?.Kill();
        rectComponentTween?.Kill();
    }
}
