namespace Quorvane.Engine;

/// <summary>Where ads come from. Like every platform service, it answers on the game thread, or never.</summary>
public interface IAdNetwork
{
    /// <summary>Reports once, with a text that says how the start went.</summary>
    void Start(Action<string> onStarted);

    /// <summary>Answers with the ad, or else with an error.</summary>
    void FetchInterstitial(string unitId, Action<IInterstitial?, string?> onAnswer);

    /// <summary>Reserves the standard strip at the bottom of the screen. It shows nothing until it is filled.</summary>
    IBanner CreateBanner(string unitId);
}
