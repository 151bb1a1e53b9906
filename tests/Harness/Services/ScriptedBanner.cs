/*
 * Answers each fill with the network's Fetching reply, which interstitial fetches share, so one
 * setting scripts both; the event follows after Fill has returned, or never under StaySilent.
 */
namespace Quorvane.Harness;

/// <summary>A banner that only notes what is asked of it.</summary>
public sealed class ScriptedBanner(ScriptedAds network, string unitId) : IBanner
{
    public event Action? OnFilled;
    public event Action<string>? OnFailedToFill;

    public string Description => unitId;
    public int FillCount { get; private set; }
    public bool IsDiscarded { get; private set; }

    public void Fill()
    {
        FillCount++;
        network.Fetching.Deliver(() => OnFilled?.Invoke(), () => OnFailedToFill?.Invoke(Replies.Error));
    }

    public void Discard() => IsDiscarded = true;
}
