/*
 * Opens the network's placeholder card and reports the outcome through events. Show spends the ad
 * at once, ahead of the delayed opening, so CanShow stays false even when another open card makes
 * the attempt fail.
 */
namespace Quorvane.Desktop;

/// <summary>One showing of the placeholder card.</summary>
internal sealed class PlaceholderInterstitial(PlaceholderAds network) : IInterstitial
{
    public event Action? OnOpened;
    public event Action? OnClosed;
    public event Action<string>? OnFailedToOpen;

    public string Description => PlaceholderAds.Description;
    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        CanShow = false;
        Answer.Soon(() =>
        {
            if (network.TryOpenCard(() => OnClosed?.Invoke()))
                OnOpened?.Invoke();
            else
                OnFailedToOpen?.Invoke("Another ad is still open.");
        });
    }

    public void Discard() => CanShow = false;
}
