using Quorvane.Tools;

namespace Quorvane.Main;

/// <summary>Asks for the player's consent to ads, where that is required, when its scene starts.</summary>
public sealed class GDPR(IConsentService consentService) : Component
{
    private IConsentForm? consentForm;

    /// <summary>The team's own devices, noted here for whoever registers them with the ad network.</summary>
    public IReadOnlyList<TestDevices> testDevices { get; init; } = [];

    protected override void OnFirstFrame() => consentService.Refresh(isUnderAge: false, OnConsentInfoUpdated);

    private static void OnShowForm(string? error) => Failed(error);

    private static bool Failed(string? error)
    {
        if (error is not null)
            Log.Error(error);
        return error is not null;
    }

    private void OnConsentInfoUpdated(string? error)
    {
        if (Failed(error) || !consentService.HasForm)
            return;

        DebugColor.LogGreen("Loading consent form");
        LoadConsentForm();
    }

    private void LoadConsentForm() => consentService.FetchForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (Failed(error))
            return;

        DebugColor.LogGreen("Consent form loaded");
        consentForm = form;
        if (!consentService.IsConsentRequired)
            return;

        if (App.Device.Family is DeviceFamily.Other)
        {
            Log.Warning("Unsupported platform");
            return;
        }

        DebugColor.LogGreen("Consent form showed");
        consentForm?.Show(OnShowForm);
    }

    /// <summary>A device's everyday name, and what the ad network calls it.</summary>
    public sealed record TestDevices(string name, string id);
}
