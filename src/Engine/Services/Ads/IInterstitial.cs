namespace Quorvane.Engine;

/// <summary>A full-screen ad, good for one showing. One that is discarded while open still reports its close.</summary>
public interface IInterstitial
{
    event Action? OnOpened;
    event Action? OnClosed;
    event Action<string>? OnFailedToOpen;

    /// <summary>What the network says about the ad.</summary>
    string Description { get; }

    bool CanShow { get; }

    void Show();

    void Discard();
}
