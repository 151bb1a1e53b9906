/*
 * Buys products on payment pads and checks wallet, price text, fill bar and announcements.
 * OpenPads writes a price list, builds a donut and a pie pad and lets the manager offer the first
 * unpaid one; standing on it pays, and a finished purchase opens the next. Restart followed by
 * another OpenPads plays a second run on the saved progress. Announcements from both runs gather
 * in one list.
 */
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.Tuneset;
using static Quorvane.Main.ProductActivatorType;

namespace Quorvane.Tests;

public sealed class PadTests : StationTest
{
    private readonly List<ProductActivatorType> announced = [];

    /// <summary>
    /// The bar shows the paid share and the text the rest: 350 of 500 gives 0.7 and "150". A player
    /// who has more than the price keeps the difference.
    /// </summary>
    [Theory]
    [InlineData(500, 350, 0, "150", 0.7f)]
    [InlineData(500, 0, 0, "500", 0)]
    [InlineData(70, 20, 0, "50", 20 / 70f)]
    [InlineData(300, 5000, 4700, "0", 1)]
    [InlineData(2500, 5000, 2500, "0", 1)]
    public void A_pad_takes_only_what_is_owed(int price, int wallet, int left, string text, float fill)
    {
        var (donut, pie, _) = OpenPads(price);
        Wallet = wallet;

        StandAt(donut.Pad, seconds: 3);

        // Only the cases with a full bar are purchases, so the other expectations can be derived
        // from the fill.
        var isBought = fill == 1;
        Assert.Equal((left, text), (Wallet, donut.Price.Text));
        Assert.Equal(fill, donut.Bar.Transform.LocalScale.Y, 0.001f);
        Assert.Equal((isBought, !isBought, isBought), (donut.Product.IsActive, donut.Pad.IsRunning, pie.Pad.IsRunning));
        // What is announced is the pad that comes next, not the one just bought.
        Assert.Equal(isBought ? [PA_Pie] : [], announced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Paying_goes_in_chunks_and_ends_when_the_player_is_gone(bool walksOff)
    {
        var (donut, _, _) = OpenPads(9000);
        Wallet = 9000;
        StandAt(donut.Pad, seconds: 0.7f);

        if (walksOff)
            StepAside();
        else
            Player.Deactivate();
        Host.Run(3);

        // Two chunks of 1000 were paid within the 0.7 s. Three more seconds must not take a third,
        // whether the player walked off or was deactivated.
        Assert.Equal(7000, Wallet);
    }

    [Fact]
    public void A_payment_step_that_fails_ends_the_payments_and_is_logged()
    {
        var (donut, _, _) = OpenPads(9000);
        Wallet = 9000;
        // The handler runs after a chunk has left the wallet, so the first 1000 is gone when it
        // throws, and no second chunk may follow.
        donut.Pad.OnPayementRunComplete += _ => throw new InvalidOperationException("The till jammed.");

        StandAt(donut.Pad, seconds: 2);

        Assert.Equal(8000, Wallet);
        Assert.Contains("The till jammed.", Assert.Single(Host.Log.Errors));
        Host.Log.Clear();
    }

    [Fact]
    public void Hopping_on_and_off_buys_a_pad_once()
    {
        var (donut, _, _) = OpenPads(2500);
        Wallet = 5000;

        // The 40 short visits interrupt both the paying and the product's appearance. The product
        // must still end at full scale and the price be taken once.
        for (var hop = 0; hop < 40; hop++)
        {
            StandAt(donut.Pad);
            StepAside();
        }

        Assert.Equal((2500, Vector3.One), (Wallet, donut.Product.Transform.LocalScale));
        Assert.Equal([PA_Pie], announced);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void After_a_restart_only_the_rest_is_owed_however_soon_the_player_steps_on(float secondsBefore)
    {
        // The first run pays 350 of 500, so the second owes 150 and leaves 850 of the new 1000.
        Wallet = 350;
        StandAt(OpenPads(500).Donut.Pad);

        Restart();
        var (donut, _, _) = OpenPads(500);
        Wallet = 1000;
        Host.Run(secondsBefore);
        // The saved progress reaches the text only after time has run. With no wait it still shows
        // the full price, yet stepping on then must charge just the rest.
        Assert.Equal(secondsBefore > 0 ? "150" : "500", donut.Price.Text);
        StandAt(donut.Pad, seconds: 2);

        Assert.Equal(850, Wallet);
        Assert.Equal([PA_Pie], announced);
    }

    [Fact]
    public void Quitting_while_the_last_payment_fills_the_bar_keeps_the_purchase()
    {
        Wallet = 600;
        StandAt(OpenPads(500).Donut.Pad);

        // The restart comes straight after the short visit. The money is already taken and the
        // purchase saved, so the new run opens with the product active and the pie pad current.
        Restart();
        var (donut, _, manager) = OpenPads(500);

        Assert.Equal((100, true, false), (Wallet, donut.Product.IsActive, donut.Pad.IsRunning));
        Assert.Equal(PA_Pie, manager.CurrentProductActivatorSelfType);
    }

    [Fact]
    public void The_last_pad_announces_itself_and_the_next_run_offers_none()
    {
        var (donut, pie, manager) = OpenPads(500);
        Wallet = 2000;
        StandAt(donut.Pad, seconds: 1);
        StandAt(pie.Pad, seconds: 1);
        // With no pad left to open, the second purchase announces its own type, which is why the
        // pie appears twice.
        Assert.Equal([PA_Pie, PA_Pie], announced);
        // Buying the last pad does not raise the flag in the same run; it is found set by the
        // search after the restart.
        Assert.False(manager.ThereIsNoProductActivator);

        Restart();

        Assert.True(OpenPads(500).Manager.ThereIsNoProductActivator);
    }

    private (Plot Donut, Plot Pie, ProductActivatorManager Manager) OpenPads(int donutPrice)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // price.
        Host.Resources.Replace<ProductActivatorSettings>($$"""
            {
              "productActivatorPresetList": [
                { "SelfType": "PA_Donut", "Price": {{donutPrice}} },
                { "SelfType": "PA_Pie", "Price": 800 }
              ]
            }
            """);
        var observer = new ProductActivatorObserver();
        // A new observer is made for each run, so the shared list must be attached again.
        observer.OnProductActivationComplete += announced.Add;

        var (donut, pie) = (AddPad(PA_Donut), AddPad(PA_Pie));
        var manager = Host.Root.Add(new ProductActivatorManager(observer, [donut.Pad, pie.Pad]));
        manager.Setup();
        // Setup has to come first. Opening the pads adds nothing to the list; only a purchase
        // does.
        manager.FindNextAvailableProductForActivation();
        return (donut, pie, manager);
    }

    private Plot AddPad(ProductActivatorType type)
    {
        // The product gets a spot of its own, away from the pad, so it can be switched on without
        // standing where the player pays.
        var (spot, product) = (Spot(), Spot());
        var (bar, price) = (spot.AddSprite(), spot.AddText());
        spot.AddZone();
        var pad = spot.Add(new ProductActivator(spot.Add(new SpriteRendererSlider(bar)), [product], price, type));
        return new Plot(pad, bar, price, product);
    }

    /// <summary>
    /// The parts of a pad that the tests read back, kept together so that they need not be searched
    /// for.
    /// </summary>
    private sealed record Plot(ProductActivator Pad, SpriteRenderer Bar, WorldText Price, SceneObject Product);
}
