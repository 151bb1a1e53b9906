/*
 * Drives the main menu, the shop and the screens behind them by tapping their controls, then
 * checks the money, the outfit worn and the way back to play. The constructor puts in a catalogue
 * of three outfits with known prices before the game starts. OpenMenu first reaches play and then
 * enters the menu state. Ordinary steps use Press, while TapTwice and direct calls to App.Input
 * produce overlapping input that a single tap cannot.
 */
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;
using Quorvane.UI.Widget;
using Quorvane.Window;

namespace Quorvane.Tests;

public sealed class MenuTests : FlowTest
{
    private const string Baker = "Avatars/Baker";
    private const string Berry = "Avatars/Berry";
    private const string Mint = "Avatars/Mint";

    public MenuTests() => Host.Resources.Replace<ShopData>($$"""
        { "shopItemForms": [
            { "path": "{{Baker}}" },
            { "path": "{{Berry}}", "price": 30 },
            { "path": "{{Mint}}", "price": 50 } ] }
        """);

    [Fact]
    public void An_outfit_is_charged_once_and_worn_from_the_next_play_on()
    {
        Game.Money = 100;
        OpenMenu();
        Press<MainMenuWidget>("Shop");

        Press<ShopWidget>($"Shop_Card_{Berry}");
        // Both taps together must charge 30 once: 100 - 30 = 70, where a second charge would leave
        // 40.
        TapTwice<BuyShopItemWindow>("Yes");
        Host.Run(1);
        // The outfit is owned by now, so its card must not cost anything again.
        Press<ShopWidget>($"Shop_Card_{Berry}");
        Press<ShopWidget>("Back");
        TapTwice<MainMenuWidget>("Play");
        Play();

        Assert.Equal((70, "Berry"), (Game.Money, WornAvatar()));
        AssertPlayerIsInControl();
        Assert.Empty(Host.Log.Errors);

        Restart();
        Play();
        Assert.Equal("Berry", WornAvatar());
    }

    [Fact]
    public void An_offer_that_was_left_open_is_gone_when_the_money_for_it_may_be()
    {
        const long otherFinger = 1;
        Game.Money = 30;
        OpenMenu();
        Press<MainMenuWidget>("Shop");
        var back = Game.ControlOf<ShopWidget>("Back").Rect.ScreenArea.Center;
        // The second finger rests on Back before the offer opens, so lifting it later leaves the
        // shop while the offer is still up.
        App.Input.Press(otherFinger, back);
        Press<ShopWidget>($"Shop_Card_{Berry}");
        var yes = Game.ControlOf<BuyShopItemWindow>("Yes").Rect.ScreenArea.Center;
        App.Input.Release(otherFinger, back);
        Host.Run(1);

        // Now below the price of 30, so an offer that survived would be for money that is gone.
        // The tap goes to the remembered spot of Yes, whose control need not be there any more.
        Game.Money = 10;
        Press<MainMenuWidget>("Shop");
        Host.Tap(yes);

        Assert.Equal(10, Game.Money);
    }

    [Fact]
    public void Each_card_carries_the_flags_of_its_own_item_whatever_the_saved_order()
    {
        // Saved in another order than the catalogue and without Berry, which must come out as
        // neither bought nor selected. Baker has no price in the catalogue and is expected to cost
        // 0.
        DataSaver.SaveAsJSON<List<ShopItemForm>>(
            [new() { path = Mint, isBought = true, isSelected = true }, new() { path = Baker, isBought = true }]);
        OpenMenu();

        Press<MainMenuWidget>("Shop");
        Press<ShopWidget>("Back");
        Press<MainMenuWidget>("Shop");

        var cards = Game.Get<ShopWidget>().ShopCards;
        var items = cards.Select(card => card.SelfForm);
        Assert.Equal(
            [(Baker, 0, true, false), (Berry, 30, false, false), (Mint, 50, true, true)],
            items.Select(item => (item.path, item.price, item.isBought, item.isSelected)));
        // Mint is third in ShopCards, yet its card, the selected one, comes first among its
        // parent's children.
        Assert.Same(cards[2].Transform, cards[2].Transform.Parent?.Children[0]);
    }

    [Fact]
    public void The_screens_that_the_menu_opens_lead_to_play_with_the_player_back_in_the_cafe()
    {
        OpenMenu();
        Assert.Equal((false, 1), (Game.Player.IsRunning, Services.Ads.Banner?.FillCount));
        Press<MainMenuWidget>("More Apps");
        Assert.Equal([GameSettings.ImmutableValue.AndroidAppsMarketLink], Host.Device.OpenedUrls);

        // Credits opened from the menu lead back to the settings rather than the menu, and closing
        // those resumes play.
        Press<MainMenuWidget>("Credits");
        Press<CreditsWidget>("Back");
        Press<SettingsWidget>("Close");
        AssertPlayerIsInControl();

        Enter<MainMenuState>();
        Press<MainMenuWidget>("No Ads");
        Press<RemoveAdsWidget>("Close");
        AssertPlayerIsInControl();
    }

    private void OpenMenu()
    {
        Play();
        Enter<MainMenuState>();
    }

    /// <summary>Both taps arrive within one frame.</summary>
    private void TapTwice<TOwner>(string name) where TOwner : Component
    {
        // Looked up once, since the first tap may close the control and leave nothing to find for
        // the second.
        var point = Game.ControlOf<TOwner>(name).Rect.ScreenArea.Center;
        App.Input.Press(PointerInput.Mouse, point);
        App.Input.Release(PointerInput.Mouse, point);
        Host.Tap(point);
    }

    /// <summary>
    /// Single also fails if an earlier outfit's body is still attached beside the new one.
    /// </summary>
    private string WornAvatar() => Assert.Single(Game.Player.SceneObject.FindAll<AvatarBody>()).SceneObject.Name;
}
