namespace Quorvane.Harness;

/// <summary>A consent service, and its form, for a player who at first need not be asked.</summary>
public sealed class ScriptedConsent : IConsentService, IConsentForm
{
    public Reply Refreshing { get; set; }
    public Reply Fetching { get; set; }
    public Reply Showing { get; set; }
    public bool HasForm { get; set; } = true;
    public bool IsConsentRequired { get; set; }
    public int ShowCount { get; private set; }

    public void Refresh(bool isUnderAge, Action<string?> onDone) => Refreshing.Deliver(onDone);

    public void FetchForm(Action<IConsentForm?, string?> onAnswer) =>
        Fetching.Deliver(error => onAnswer(error is null ? this : null, error));

    public void Show(Action<string?> onDone)
    {
        ShowCount++;
        Showing.Deliver(onDone);
    }
}
