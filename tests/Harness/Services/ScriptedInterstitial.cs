/*
 * Showing spends the ad at once, whatever the outcome; the network's Showing reply, read at that
 * moment, then opens it, reports a failure or does nothing.
 */
namespace Quorvane.Harness;

/// <summary>An interstitial that opens, fails or hangs as its network is scripted to.</summary>
public sealed class ScriptedInterstitial(ScriptedAds network, string unitId) : IInterstitial
{
    public event Action? OnOpened;
    public event Action? OnClosed;
    public event Action<string>? OnFailedToOpen;

    public string Description => unitId;
    public bool CanShow { get; private set; } = true;

    public void Show()
    {
        CanShow = false;
        network.Showing.Deliver(Open, () => OnFailedToOpen?.Invoke(Replies.Error));
    }

    public void Close()
    {
        network.OpenAd = null;
        OnClosed?.Invoke();
    }

    public void Discard() => CanShow = false;

    private void Open()
    {
        network.OpenAd = this;
        network.OpenedCount++;
        // With null no close is scheduled, so OpenAd stays set until Close is called; 0.5 closes
        // it after half a second.
        if (network.SecondsOpen is { } seconds)
            Tween.Delay(seconds, Close).InRealTime();
        OnOpened?.Invoke();
    }
}
