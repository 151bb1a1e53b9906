/*
 * Shows a placeholder strip and reports through events. Fill answers later, so Discard may come in
 * between; the flag then makes that answer a failure instead of building a strip after the banner
 * is gone.
 */
using Quorvane.Content;

namespace Quorvane.Desktop;

/// <summary>The placeholder strip, which appears when it is first filled.</summary>
internal sealed class PlaceholderBanner : IBanner
{
    private SceneObject? strip;
    private bool isDiscarded;

    public event Action? OnFilled;
    public event Action<string>? OnFailedToFill;

    public string Description => PlaceholderAds.Description;

    public void Fill() => Answer.Soon(() =>
    {
        if (isDiscarded)
        {
            OnFailedToFill?.Invoke("The banner has been discarded.");
            return;
        }

        // A repeated Fill keeps the present strip and reports success again.
        strip ??= BannerStrip.Build(App.Scene.Root);
        OnFilled?.Invoke();
    });

    public void Discard()
    {
        isDiscarded = true;
        strip?.Dismiss();
        strip = null;
    }
}
