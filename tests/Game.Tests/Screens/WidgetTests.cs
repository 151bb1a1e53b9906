/*
 * Drives the game's screens with simulated taps and checks what they raise, show and ignore. The
 * usual path is to subscribe handlers that write labels into the shared Diary, open a screen with
 * Show, tap parts found by name and compare the Diary in order. Each subscription adds one entry
 * per event, so NoteEveryButton may run only once in a test. The countdown test builds its own
 * canvas instead.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class WidgetTests : ScreenTest
{
    /// <summary>
    /// The second value lists paths below the screen in tapping order. It is also the expected
    /// Diary, so each path must equal the label that NoteEveryButton gives to that event.
    /// </summary>
    [Theory]
    [InlineData(UIScreenEnum.HR, "Hire/Buy,Speed/Buy,Capacity/Buy,Close")]
    [InlineData(UIScreenEnum.Upgrade, "Speed/Buy,Capacity/Buy,Close")]
    [InlineData(UIScreenEnum.Settings, "Credits,Close")]
    [InlineData(UIScreenEnum.Credits, "Back")]
    [InlineData(UIScreenEnum.RemoveAds, "Buy,Restore,Close")]
    [InlineData(UIScreenEnum.MainMenu, "Play,Shop,Levels,Settings,No Ads,More Apps,Credits")]
    [InlineData(UIScreenEnum.Shop, "Back")]
    public void Every_button_is_in_reach_in_any_window_and_raises_its_event_once(UIScreenEnum screen, string buttons)
    {
        NoteEveryButton();
        foreach (var window in new Vector2[] { new(540, 960), new(1600, 500), new(300, 1000), new(320, 240) })
        {
            // The handlers outlive each pass, so the Diary is emptied per size; passing through
            // Gameplay makes the screen open anew.
            App.Display.Size = window;
            Diary.Clear();
            Show(UIScreenEnum.Gameplay);
            Show(screen);

            foreach (var button in buttons.Split(','))
            {
                var area = Find($"{screen}/{button}").ScreenArea;
                // Clamping to the window changes nothing only if the button lies wholly inside: a
                // Min of (-5, 10) would become (0, 10) and fail.
                Assert.Equal((area.Min, area.Max), (Vector2.Max(area.Min, default), Vector2.Min(area.Max, window)));
                Host.Tap(area.Center);
            }

            Assert.Equal(buttons.Split(','), Diary);
        }
    }

    /// <summary>
    /// Being done outweighs being affordable: the third case has both and sells nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void A_row_sells_and_invites_only_a_stage_that_is_left_and_affordable(
        bool isAffordable, bool isDone, int sold)
    {
        var panel = Get<HRWidget>();
        panel.OnUpgradeSpeedStage += Note("sold");
        panel.SetupStagesView(hireMaxStages: 2, speedMaxStages: 3, stackMaxStages: 6);
        panel.UpdateSorterSpeedStageView(2, 450, isAffordable, isDone);
        Show(UIScreenEnum.HR);

        Tap("Speed/Buy");

        // Only running pips count, which leaves speedMaxStages of them: with 3 stages and level 2,
        // two share a colour and the third differs.
        var pips = Find("Speed/Pips").SceneObject.FindAll<Image>().Where(pip => pip.IsRunning).ToList();
        Assert.Equal([true, true, false], pips.Select(pip => pip.Color == pips[0].Color));
        Assert.Equal(sold, Diary.Count);
        var row = Find("Speed").SceneObject.Get<UpgradeCard>();
        Assert.Equal(isDone ? ["Speed", "450", "MAX"] : ["Speed", "450"], TextsOf(row));
        Assert.False(row.RewardAdButton.IsRunning);
        var sign = row.SceneObject.Subtree().Single(part => part.Name == "Sign");
        Assert.Equal(sold == 1, sign.IsActiveInScene);
    }

    [Fact]
    public void Settings_report_only_the_changes_made_while_they_are_shown()
    {
        var settings = Get<SettingsWidget>();
        settings.OnSoundToggle += isOn => Diary.Add($"sounds {isOn}");
        settings.OnMusicToggle += isOn => Diary.Add($"music {isOn}");
        settings.OnQualityChanged += level => Diary.Add($"quality {level}");
        settings.OnGoCredits += Note("credits");
        // The handlers are already attached here, so the expected list also shows that setting a
        // state from code reports nothing.
        settings.SetMusicToggleState(false);
        settings.SetQualityDropDown(1);
        Show(UIScreenEnum.Settings);

        Tap("Sounds/Switch");
        Tap("Music/Switch");
        // Medium is index 1, which is already set, so it reports nothing. The tap on Music/Switch
        // while the list is open must not reach the switch, or a second music entry would appear.
        // Low and High report 0 and 2.
        foreach (var choice in new[] { "Medium", "Music/Switch", "Low", "High" })
        {
            Tap("Quality");
            Host.Run(0.5f);
            Tap(choice);
        }

        Assert.Equal(["sounds False", "music True", "quality 0", "quality 2"], Diary);
        Assert.Contains("High", TextsOf(settings));
    }

    [Fact]
    public void The_credits_scroll_to_their_last_link_and_reopen_at_the_top()
    {
        for (var i = 0; i < 12; i++)
            Get<CreditsWidget>().CreateCreditCard($"Baker {i}", "Buns", $"https://example.com/{i}");
        Show(UIScreenEnum.Credits);

        // The later tap on card 0 happens without scrolling, so it succeeds only if reopening has
        // reset the position that this turn changed.
        App.Input.TurnWheel(App.Display.Size / 2, -99);
        Host.RunFrames();
        Tap("Credit Card: Baker 11");
        Show(UIScreenEnum.Settings);
        Show(UIScreenEnum.Credits);
        Tap("Credit Card: Baker 0");

        Assert.Equal(["https://example.com/11", "https://example.com/0"], Host.Device.OpenedUrls);
    }

    [Fact]
    public void What_has_been_purchased_cannot_be_bought_again()
    {
        NoteEveryButton();
        Show(UIScreenEnum.RemoveAds);

        Get<RemoveAdsWidget>().PurchasedAdsStatus();
        Tap("Buy");
        Tap("Restore");

        Assert.Contains("Purchased", TextsOf(Get<RemoveAdsWidget>()));
        Assert.Equal(["Restore"], Diary);
    }

    [Fact]
    public void A_countdown_ends_on_zero_and_starts_afresh_after_an_interruption()
    {
        var rect = Canvas.Create(Host.Root, "Canvas").Rect.AddChild("Timer");
        var text = rect.Add(new Label("", new TextStyle(Font.Bold, 40)));
        rect.Add(new FastGameWidget(text, timerCount: 3)).OnTimerEnd += Note("end");
        Host.Run(1.5f);
        Assert.Equal("2", text.Text);

        // Switching the object off and on must discard the 1.5 seconds already run: the end then
        // comes after the full 3 seconds, where a resumed count would need only 1.5.
        rect.SceneObject.IsActive = false;
        rect.SceneObject.IsActive = true;

        Assert.Equal(3, Host.RunUntil(() => Diary.Count > 0), 0.03f);
        Assert.Equal("0", text.Text);
    }

    /// <summary>
    /// HR and Upgrade share labels, which stays unambiguous because a pass taps only one of them. A
    /// new button needs a handler here and its path in the theory data.
    /// </summary>
    private void NoteEveryButton()
    {
        var (staff, upgrades) = (Get<HRWidget>(), Get<UpgradeWidget>());
        staff.OnHireWorker += Note("Hire/Buy");
        staff.OnUpgradeSpeedStage += Note("Speed/Buy");
        staff.OnUpgradeStackLimitStage += Note("Capacity/Buy");
        staff.OnClose += Note("Close");
        upgrades.OnUpgradeSpeedStage += Note("Speed/Buy");
        upgrades.OnUpgradeStackLimitStage += Note("Capacity/Buy");
        upgrades.OnClose += Note("Close");

        var (settings, removeAds) = (Get<SettingsWidget>(), Get<RemoveAdsWidget>());
        settings.OnGoCredits += Note("Credits");
        settings.OnGoBack += Note("Close");
        removeAds.OnRemoveAdsPurchase += Note("Buy");
        removeAds.OnRemoveAdsPurchaseRestore += Note("Restore");
        removeAds.OnGoBack += Note("Close");
        Get<CreditsWidget>().OnGoBack += Note("Back");
        Get<ShopWidget>().OnGoBack += Note("Back");

        var menu = Get<MainMenuWidget>();
        menu.OnPlayGame += Note("Play");
        menu.OnShop += Note("Shop");
        menu.OnGoToLevels += Note("Levels");
        menu.OnGoToSettings += Note("Settings");
        menu.OnRemoveAds += Note("No Ads");
        menu.OnMoreApps += Note("More Apps");
        menu.OnCredits += Note("Credits");
    }
}
