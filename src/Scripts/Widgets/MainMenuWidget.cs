/*
 * Turns presses of the menu's buttons into events and decides nothing itself, so what a button
 * leads to is up to the listeners.
 */
namespace Quorvane.UI.Widget;

/// <summary>The buttons of the main menu.</summary>
public sealed class MainMenuWidget(
    Button playButton,
    Button settingsButton,
    Button levelsButton,
    Button moreAppsButton,
    Button shopButton,
    Button removeAdsButton,
    Button creditsButton) : ControlHolder
{
    public event Action? OnPlayGame;
    public event Action? OnGoToSettings;
    public event Action? OnGoToLevels;
    public event Action? OnMoreApps;
    public event Action? OnShop;
    public event Action? OnRemoveAds;
    public event Action? OnCredits;

    protected override void OnActivate()
    {
        // The lambda reads the event at the press, not at binding, so a listener added after
        // activation is still called, and with no listener the press does nothing.
        Bind(playButton, () => OnPlayGame?.Invoke());
        Bind(settingsButton, () => OnGoToSettings?.Invoke());
        Bind(levelsButton, () => OnGoToLevels?.Invoke());
        Bind(moreAppsButton, () => OnMoreApps?.Invoke());
        Bind(shopButton, () => OnShop?.Invoke());
        Bind(removeAdsButton, () => OnRemoveAds?.Invoke());
        Bind(creditsButton, () => OnCredits?.Invoke());
    }
}
