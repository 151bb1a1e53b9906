namespace Quorvane.Engine;

/// <summary>Knows whether the player must agree before ads may use their data, and has the form that asks.</summary>
public interface IConsentService
{
    bool HasForm { get; }

    bool IsConsentRequired { get; }

    /// <summary>Brings both answers up to date, then reports an error or null.</summary>
    void Refresh(bool isUnderAge, Action<string?> onDone);

    /// <summary>Answers with the form, or else with an error.</summary>
    void FetchForm(Action<IConsentForm?, string?> onAnswer);
}
