/*
 * Checks when interstitial ads come up and what they do to the joystick, the cover and the music.
 * The constructor sets a ten-second interval before a test calls Play, so waiting times can be
 * measured against one constant. The tests then advance simulated time until an ad opens or a
 * warning is logged, and compare the game before and after. Music and purchase status are set
 * ahead of Play, as part of the starting position.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class InterstitialTests : FlowTest
{
    private const float Interval = 10;

    public InterstitialTests()
    {
        Host.Resources.Replace<AdProps>($$"""{ "InterAdShowIntervalBySec": {{Interval}} }""");
        Services.Ads.SecondsOpen = null;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_stops_the_player_and_with_music_on_also_covers_and_silences_the_game(bool music)
    {
        GameSettings.ImmutableValue.CanPlayMusic = music;
        Play();
        var joystick = Game.Get<FloatingJoystick>();
        Game.Steer(new Vector2(0.01f, 0));

        // RunUntil gives back the seconds it ran, so the ad may come neither within the first
        // second nor later than the interval.
        Assert.InRange(Host.RunUntil(() => Services.Ads.OpenAd is not null), 1, Interval);
        Assert.False(joystick.IsJoystickMoved);
        Game.Steer(new Vector2(0.02f, 0));
        Host.Run(1.1f);
        Assert.Equal((false, music, false), (joystick.IsJoystickMoved, IsCovered, Host.Audio.IsSounding(Sounds.Music)));

        Game.LetGo();
        Services.Ads.OpenAd?.Close();
        Host.Run(0.2f);

        Assert.Equal(music, Host.Audio.IsSounding(Sounds.Music));
        AssertPlayerIsInControl();
    }

    [Fact]
    public void The_joysticks_second_reset_is_followed_by_one_more_second_of_waiting()
    {
        GameSettings.ImmutableValue.CanPlayMusic = false;
        Play();
        Host.RunUntil(() => Services.Ads.OpenAd is not null);
        // Counted while the ad is open. Two waits of one second end between the checks at 1.9 and
        // 2.1 seconds, so one routine fewer must be left.
        var waiting = Host.Runtime.RoutineCount;

        Host.Run(1.9f);
        Assert.Equal(waiting, Host.Runtime.RoutineCount);
        Host.Run(0.2f);

        Assert.Equal(waiting - 1, Host.Runtime.RoutineCount);
    }

    [Fact]
    public void An_ad_that_falls_due_outside_play_is_skipped_until_the_next_interval()
    {
        Play();
        Enter<SettingsState>();

        Host.RunUntil(() => Host.Log.Warnings.Contains(
            "Ads cannot be shown in current state: Quorvane.GameState.SettingsState"));
        Enter<PlayHouseGameState>();

        // Nine of the ten seconds remain, because Enter has used up about one since the warning.
        Assert.Equal(Interval - 1, Host.RunUntil(() => Services.Ads.OpenedCount > 0), 0.1f);
    }

    [Fact]
    public void A_player_who_paid_is_never_offered_an_ad()
    {
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        Play();

        Host.Run(2 * Interval);

        Assert.Equal((1, 0), (Services.Ads.StartCount, Services.Ads.OpenedCount));
        Assert.DoesNotContain(Host.Log.Information, line => line.Contains("cannot be displayed"));
    }
}
