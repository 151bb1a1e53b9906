namespace Quorvane.Engine;

/// <summary>The question that a consent service puts to the player.</summary>
public interface IConsentForm
{
    /// <summary>Reports an error, or null once the player has answered.</summary>
    void Show(Action<string?> onDone);
}
