/*
 * Fills the shop with three outfits, one selected, one for sale and one owned, and taps through
 * selecting and buying them. The constructor loads the shop data, makes the cards and only then
 * shows the screen, so every test starts from the same shop. Sales reach the diary through the
 * window's OnBuyItem, and OfferHat opens that window. The gradient test only borrows the shop's
 * rectangle as a parent.
 */
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;
using Quorvane.Window;

namespace Quorvane.Tests;

public sealed class ShopWidgetTests : ScreenTest
{
    public ShopWidgetTests()
    {
        ShopData.ImmutableValue.Load();
        Shop.CreateShopCard(new ShopItemForm { path = "Cap", isBought = true, isSelected = true });
        Shop.CreateShopCard(new ShopItemForm { path = "Hat", price = 300 });
        Shop.CreateShopCard(new ShopItemForm { path = "Bow", isBought = true });
        Window.OnBuyItem += item => Diary.Add(item.path);
        Show(UIScreenEnum.Shop);
    }

    private static ShopWidget Shop => Get<ShopWidget>();
    private static BuyShopItemWindow Window => Get<BuyShopItemWindow>();

    [Fact]
    public void Selecting_an_owned_outfit_saves_it_and_lets_the_old_one_be_selected_again()
    {
        Tap("Shop_Card_Bow");
        Shop.FindSelectedAndSetAsFirst();
        // Loading again reads the selection back from what was saved, so the check on Bow below
        // doesn't rest on what the tap left in memory.
        ShopData.ImmutableValue.Load();

        // ShopCards keeps the order in which the cards were made. Only the card's place under
        // Content changes, where Bow comes first.
        Assert.Equal([["Select"], ["300", "Buy"], ["Selected"]], Shop.ShopCards.Select(TextsOf));
        Assert.Equal("Bow", ShopDataTemp.CurrentShopItemFormTemp?.path);
        Assert.Equal("Shop_Card_Bow", Find("Cards/Content").Children[0].SceneObject.Name);
    }

    [Theory]
    [InlineData(300, "Yes,Yes", 1)]
    [InlineData(299, "Yes", 0)]
    [InlineData(300, "No,Yes", 0)]
    public void The_buy_window_sells_at_most_once_and_only_what_the_wallet_covers(int wallet, string taps, int sold)
    {
        Wallet = wallet;
        OfferHat();

        foreach (var answer in taps.Split(','))
            Tap(answer);

        Assert.Equal(Enumerable.Repeat("Hat", sold), Diary);
    }

    [Fact]
    public void The_buy_window_leaves_after_its_closing_clip_and_sells_again_when_it_is_reopened()
    {
        Wallet = 300;
        OfferHat();
        Tap("No");
        Assert.InRange(Host.RunUntil(() => !Window.IsRunning), 0.1f, 0.5f);

        OfferHat();
        // Whatever stops answers while the window closes must be lifted when it opens again.
        Tap("Yes");

        Assert.Equal(["Hat"], Diary);
    }

    [Theory]
    [InlineData(-90, true, 255, 0)]
    [InlineData(90, true, 0, 255)]
    [InlineData(0, true, 64, 191)]
    [InlineData(0, false, 255, 255)]
    public void A_gradient_runs_across_its_rectangle_at_its_angle(float angle, bool isEnabled, int left, int right)
    {
        var rect = Find("Shop").AddChild("Swatch").Pin(Vector2.Zero, new Vector2(200, 100));
        var gradient = rect.Add(new Gradient { Color2 = Color.Black, Angle = angle, IsEnabled = isEnabled });
        CanvasVertex[] vertices = [new(new(0, 25), default, Color.White), new(new(200, 75), default, Color.White)];

        gradient.ModifyMesh(vertices);

        Assert.Equal([left, right], vertices.Select(vertex => (int)vertex.Color.R));
    }

    private void OfferHat()
    {
        Tap("Shop_Card_Hat");
        Host.Run(0.5f);
        // The price in the window shows that it has opened for the hat before a test answers it.
        Assert.Contains("300", TextsOf(Window));
    }
}
