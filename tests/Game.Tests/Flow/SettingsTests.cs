/*
 * Tests the settings screen, the credits behind it and how the screens hold up under random
 * tapping. The constructor opens the settings, so a test begins with that screen on show, but
 * after a restart it has to call OpenSettings itself. Choices are checked first by their effect on
 * sound and display, then by what the controls show in the restarted game.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class SettingsTests : FlowTest
{
    public SettingsTests() => OpenSettings();

    [Fact]
    public void Choices_take_effect_at_once_and_are_shown_again_after_a_restart()
    {
        Press<SettingsWidget>("Music");
        Assert.False(Host.Audio.IsSounding(Sounds.Music));
        // Music ends on and Sounds off, so a mix-up of the two saved values would show after the
        // restart.
        Press<SettingsWidget>("Music");
        Assert.True(Host.Audio.IsSounding(Sounds.Music));
        Press<SettingsWidget>("Sounds");
        Press<SettingsWidget>("Quality");
        Press<SettingsWidget>("High");
        Assert.Equal("High", App.Display.Quality.Name);

        Restart();
        OpenSettings();

        Assert.Equal((false, "High"), (GameSettings.ImmutableValue.CanPlaySounds, App.Display.Quality.Name));
        Assert.Equal((true, false), (IsOn("Music"), IsOn("Sounds")));
        Assert.Equal(2, ((DropDown)Game.ControlOf<SettingsWidget>("Quality")).Value);

        bool IsOn(string name) => ((Toggle)Game.ControlOf<SettingsWidget>(name)).Value;
    }

    [Fact]
    public void The_credits_are_built_once_open_their_links_and_lead_back_through_the_settings()
    {
        var credits = CreditTheCreatorProps.ImmutableValue.Credits;
        // If the cards were built again on the second visit, their count below would exceed the
        // number of credits.
        for (var visit = 0; visit < 2; visit++)
        {
            Press<SettingsWidget>("Credits");
            Press<CreditsWidget>($"Credit Card: {credits[visit].creatorName}");
            Press<CreditsWidget>("Back");
        }

        Press<SettingsWidget>("Close");

        Assert.Equal(credits.Count, Game.Get<CreditsWidget>().CreditCardsCount);
        Assert.Equal(credits.Take(2).Select(credit => credit.creatorLink), Host.Device.OpenedUrls);
        AssertPlayerIsInControl();
    }

    [Fact]
    public void Random_impatient_taps_never_leave_two_screens_or_none()
    {
        // The fixed seed repeats the same choices, which helps to reproduce a failure.
        var random = new Random(7);
        var visited = new HashSet<Type?>();
        for (var tap = 0; tap < 400; tap++)
        {
            var controls = Game.FindAll<Control>().Where(control => control.IsRunning).ToList();
            if (controls.Count > 0)
                Host.Tap(controls[random.Next(controls.Count)]);
            // Waits one to eleven frames, so the next tap may land in the middle of a transition.
            Host.RunFrames(random.Next(1, 12));
            visited.Add(Game.State);
            Assert.Single(Game.FindAll<UIScreen>(), screen => screen.IsRunning);
        }

        // Keeps the test from passing on a run that hardly leaves one screen: the taps must have
        // reached these three states.
        Assert.Superset(
            new HashSet<Type?> { typeof(PlayShopGameState), typeof(CreditsState), typeof(RemoveAdsState) },
            visited);
        // Random taps may try to buy, so this one message is allowed.
        Assert.All(Host.Log.Errors, error => Assert.Equal("Fail purchase ads", error));
    }

    private void OpenSettings()
    {
        Play();
        Press<LeftInteractiveSpace>("Settings");
    }
}
