/*
 * Fades an image over the window in or out, with one shared tween field for both directions.
 */
namespace Quorvane.UI;

/// <summary>A cover over the whole window. Each fade stops the one before, so the cover ends as last asked.</summary>
public sealed class FadeInOut(Image image, float normalFadeDuration = 1, float fastFadeDuration = 0.1f)
    : Overlay, IUsable
{
    private Tween? fade;

    public void FadeIn(bool isFastFadeDuration)
    {
        SwitchOn();
        // A fade-out still running would otherwise go on to switch off the cover that has just
        // been switched on.
        fade?.Kill();
        fade = image.TweenAlpha(1, DurationOf(isFastFadeDuration));
    }

    public void FadeOut(bool isRaycastTarget, bool isFastFadeDuration) =>
        FadeAway(delay: 0, DurationOf(isFastFadeDuration), isRaycastTarget);

    public void FadeOutWithDelay(float delay, bool isRaycastTarget) =>
        FadeAway(delay, normalFadeDuration, isRaycastTarget);

    protected override void OnDeactivate() => fade?.Kill();

    private float DurationOf(bool isFast) => isFast ? fastFadeDuration : normalFadeDuration;

    private void FadeAway(float delay, float duration, bool catchesPointer)
    {
        // Takes effect before the pause, so with a delay of 2 the cover already catches or passes
        // presses during those two seconds.
        image.CatchesPointer = catchesPointer;
        fade?.Kill();
        // The cover is switched off only once the alpha has reached 0.
        fade = Tween.Sequence().Pause(delay).Next(image.TweenAlpha(0, duration)).Then(SwitchOff);
    }
}
