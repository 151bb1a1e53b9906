/*
 * Shows, hides and flies one bale, with Setup called first so that FlyTo has a resting place to
 * return it to.
 */
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>One bundle of notes in a pile.</summary>
public sealed class MoneyBale : Component
{
    private RestingPlace? place;
    private Tween? popIn;

    public void Setup() => place = new RestingPlace(Transform);

    public void Show()
    {
        var settings = MoneySettings.ImmutableValue;
        // Finishing a running pop-in first keeps two tweens from driving the scale at once.
        popIn?.Complete();
        popIn = SceneObject.PopIn(settings.MoneyBaleShowScaleDuration, settings.ShowScaleEase);
    }

    public void Hide() => SceneObject.IsActive = false;

    /// <summary>By the time of <paramref name="onLanded"/> the bale is back in its pile, hidden.</summary>
    public void FlyTo(Transform target, Action onLanded)
    {
        var settings = MoneySettings.ImmutableValue;
        popIn?.Complete();
        Transform.MoveRotateScaleDynamicWithParabolicCurveTo(
            target,
            settings.MoveCurveToTargetScaleDown,
            settings.MoveCurveToTargetDuration,
            settings.MoveCurveToTargetHeight,
            () =>
            {
                // The callback comes last because MoneyPlace may show this same bale again from
                // it, and a later Hide would undo that.
                Hide();
                place?.PutBack();
                onLanded();
            });
    }
}
