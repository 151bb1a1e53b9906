using Quorvane.Tuneset;

namespace Quorvane.UI;

/// <summary>
/// A panel that fills the window. Whatever it is told stops its running fade, and that fade's callback.
/// </summary>
public sealed class UIScreen(CanvasGroup canvasGroup) : CanvasComponent
{
    private Vector3 originalPosition;
    private Tween? fade;

    public void Show(Action? OnCompleteCB = null) => ShowWithDelay(OnCompleteCB, 0);

    public void ShowWithDelay(Action? OnCompleteCB, float interval)
    {
        Open();
        FadeTo(1, interval).Then(OnCompleteCB);
    }

    public void Hide(Action? OnCompleteCB = null) => HideWithDelay(OnCompleteCB, 0);

    public void HideWithDelay(Action? OnCompleteCB, float interval)
    {
        canvasGroup.CatchesPointer = false;
        FadeTo(0, interval).Then(Park).Then(OnCompleteCB);
    }

    /// <summary>Also makes the place where it stands the one that a fade-out parks it in.</summary>
    public void HideInstant(Action? OnCompleteCB = null)
    {
        originalPosition = Transform.LocalPosition;
        canvasGroup.CatchesPointer = false;
        JumpTo(0);
        Park();
        OnCompleteCB?.Invoke();
    }

    public void ShowInstant(Action? OnCompleteCB = null)
    {
        JumpTo(1);
        Open();
        OnCompleteCB?.Invoke();
    }

    private void Open()
    {
        Transform.LocalPosition = Vector3.Zero;
        canvasGroup.CatchesPointer = true;
        SceneObject.IsActive = true;
    }

    private void Park()
    {
        Transform.LocalPosition = originalPosition;
        SceneObject.IsActive = false;
    }

    private void JumpTo(float alpha)
    {
        fade?.Kill();
        canvasGroup.Alpha = alpha;
    }

    private Tween FadeTo(float alpha, float delay)
    {
        fade?.Kill();
        var duration = UIProps.ImmutableValue.ScreenFadeDuration;
        return fade = Tween.Sequence().Pause(delay).Next(canvasGroup.TweenAlpha(alpha, duration));
    }
}
