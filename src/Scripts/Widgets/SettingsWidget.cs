/*
 * Links the settings controls with their listeners in both directions: the setters put given
 * values into the controls, and changes to the controls go out as events with the new value.
 * Nothing is stored or applied here.
 */
namespace Quorvane.UI.Widget;

/// <summary>The controls of the settings screen.</summary>
public sealed class SettingsWidget(
    Button backButton,
    Button creditsButton,
    DropDown qualityDropDown,
    Toggle soundToggle,
    Toggle musicToggle) : ControlHolder
{
    public event Action? OnGoBack;
    public event Action? OnGoCredits;
    public event Action<bool>? OnSoundToggle;
    public event Action<bool>? OnMusicToggle;
    public event Action<int>? OnQualityChanged;

    public void SetSoundToggleState(bool value) => soundToggle.Value = value;

    public void SetMusicToggleState(bool value) => musicToggle.Value = value;

    public void SetQualityDropDown(int qualitySettingsLevel) => qualityDropDown.Value = qualitySettingsLevel;

    protected override void OnActivate()
    {
        Bind(backButton, () => OnGoBack?.Invoke());
        Bind(creditsButton, () => OnGoCredits?.Invoke());
        // The number handed on is on the same scale as the one SetQualityDropDown takes.
        Bind(qualityDropDown, level => OnQualityChanged?.Invoke(level));
        Bind(soundToggle, isOn => OnSoundToggle?.Invoke(isOn));
        Bind(musicToggle, isOn => OnMusicToggle?.Invoke(isOn));
    }
}
