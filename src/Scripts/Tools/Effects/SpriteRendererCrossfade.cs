/*
 * Fades a sprite's alpha through a single tween field that the loop and the fade-out share, so
 * starting either ends the other. With useOnEnable set, activation starts the loop and
 * deactivation puts the alpha back to 0; otherwise callers drive StartFadeLoop and StopFadeLoop
 * themselves.
 */
namespace Quorvane.Tools;

/// <summary>Pulses the opacity of a sprite, by default the one on its own object.</summary>
public sealed class SpriteRendererCrossfade(
    SpriteRenderer? spriteRenderer = null,
    bool useOnEnable = true,
    float fadeDuration = 0.9f,
    Ease ease = Ease.InOutQuad) : Component
{
    private Tween? fadeTween;

    private SpriteRenderer Pulsing => spriteRenderer ??= SceneObject.Get<SpriteRenderer>();

    /// <summary>
    /// Yoyo plays the fade forth and back, so a full pulse takes twice fadeDuration: 1.8 seconds by
    /// default.
    /// </summary>
    public void StartFadeLoop() => FadeTo(1).Eased(ease).Looped(LoopKind.Yoyo);

    public void StopFadeLoop() => FadeTo(0);

    protected override void OnActivate()
    {
        if (!useOnEnable)
            return;

        // The loop swings between the alpha it starts at and 1, so it needs 0 here to cover the
        // full range.
        Pulsing.Alpha = 0;
        StartFadeLoop();
    }

    protected override void OnDeactivate()
    {
        if (useOnEnable)
            Pulsing.Alpha = 0;
    }

    protected override void OnDestroy() => fadeTween?.Kill();

    private Tween FadeTo(float alpha)
    {
        fadeTween?.Kill();
        return fadeTween = Pulsing.TweenAlpha(alpha, fadeDuration);
    }
}
