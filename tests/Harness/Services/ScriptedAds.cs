namespace Quorvane.Harness;

/// <summary>An ad network whose ads draw nothing and close by themselves.</summary>
public sealed class ScriptedAds : IAdNetwork
{
    /// <summary>A start that fails is still reported, with the error as its status.</summary>
    public Reply Starting { get; set; }

    public Reply Fetching { get; set; }
    public Reply Showing { get; set; }

    /// <summary>How long an interstitial stays open; with null, until the test closes it.</summary>
    public float? SecondsOpen { get; set; } = 0.5f;

    public int StartCount { get; private set; }
    public int FetchCount { get; private set; }
    public int OpenedCount { get; internal set; }

    /// <summary>The interstitial that covers the screen now.</summary>
    public ScriptedInterstitial? OpenAd { get; internal set; }

    /// <summary>The banner that was created last.</summary>
    public ScriptedBanner? Banner { get; private set; }

    public void Start(Action<string> onStarted)
    {
        StartCount++;
        Starting.Deliver(error => onStarted(error ?? "ready"));
    }

    public void FetchInterstitial(string unitId, Action<IInterstitial?, string?> onAnswer)
    {
        FetchCount++;
        Fetching.Deliver(error => onAnswer(error is null ? new ScriptedInterstitial(this, unitId) : null, error));
    }

    public IBanner CreateBanner(string unitId) => Banner = new ScriptedBanner(this, unitId);
}
