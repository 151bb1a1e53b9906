namespace Quorvane.Desktop;

/// <summary>Placeholder ads collect nothing, so there is nothing to agree to.</summary>
internal sealed class NoConsentNeeded : IConsentService
{
    public bool HasForm => false;
    public bool IsConsentRequired => false;

    public void Refresh(bool isUnderAge, Action<string?> onDone) => Answer.Soon(() => onDone(null));

    public void FetchForm(Action<IConsentForm?, string?> onAnswer) =>
        Answer.Soon(() => onAnswer(null, "There is no consent form, as nothing is collected."));
}
