/*
 * Connects the settings widget to the stored game settings and the audio manager while this state
 * is active. Enter shows the screen, fills the controls on the first visit and then subscribes to
 * the widget's events; Exit takes the same handlers off again. Quality, sound and music events
 * write straight to the shared GameSettings instance, and the two navigation events switch state
 * through mainGameStates.
 */
using Quorvane.Audio;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The settings screen. Every change takes effect, and is stored, at once.</summary>
public sealed class SettingsState(
    AudioManager audioManager,
    UIScreensController screensController,
    SettingsWidget settingsWidget,
    MainGameStates mainGameStates) : MainAbstractGameState
{
    private bool isSetupDone;

    private static GameSettings Settings => GameSettings.ImmutableValue;

    public override void Enter()
    {
        screensController.ShowUIScreen(UIScreenEnum.Settings);
        if (!isSetupDone)
        {
            settingsWidget.SetQualityDropDown(Settings.GetQualityLevel());
            settingsWidget.SetMusicToggleState(Settings.CanPlayMusic);
            settingsWidget.SetSoundToggleState(Settings.CanPlaySounds);
            isSetupDone = true;
        }

        // Subscribed after the controls are filled, so events raised by that filling would not
        // reach these handlers.
        settingsWidget.OnGoBack += EnterPlayShopState;
        settingsWidget.OnGoCredits += EnterCreditsState;
        settingsWidget.OnQualityChanged += QualityChange;
        settingsWidget.OnSoundToggle += SoundChange;
        settingsWidget.OnMusicToggle += MusicChange;
    }

    public override void Exit()
    {
        // Each subscription in Enter needs its match here: one left behind would run twice per
        // event on the second visit.
        settingsWidget.OnGoBack -= EnterPlayShopState;
        settingsWidget.OnGoCredits -= EnterCreditsState;
        settingsWidget.OnQualityChanged -= QualityChange;
        settingsWidget.OnSoundToggle -= SoundChange;
        settingsWidget.OnMusicToggle -= MusicChange;
    }

    private static void QualityChange(int level) => Settings.SetQualityLevel(level);

    private static void SoundChange(bool value) => Settings.CanPlaySounds = value;

    private void MusicChange(bool value)
    {
        // Stored first, so code that reads CanPlayMusic during the audio call sees the new choice.
        Settings.CanPlayMusic = value;
        if (value)
            audioManager.PlayLullmereAudio();
        else
            audioManager.StopLullmereAudio();
    }

    private void EnterPlayShopState() => mainGameStates.EnterState<PlayShopGameState>();

    private void EnterCreditsState() => mainGameStates.EnterState<CreditsState>();
}
