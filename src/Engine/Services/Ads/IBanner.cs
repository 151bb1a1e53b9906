namespace Quorvane.Engine;

/// <summary>The strip at the bottom of the screen that shows ads beside the game.</summary>
public interface IBanner
{
    event Action? OnFilled;
    event Action<string>? OnFailedToFill;

    /// <summary>What the network says about the ad in it.</summary>
    string Description { get; }

    /// <summary>Asks for an ad to show in it.</summary>
    void Fill();

    void Discard();
}
