/*
 * Drives the local ad, consent and store services through the game's own controllers in a headless
 * host. Handlers put a word in the heard list for each event, and most tests compare that list as
 * a whole, so a missing, repeated or misplaced event fails. Settle makes a request and lets the
 * host run on; Press does the same with a tap on a named button. Receipts lie in a temporary
 * folder that outlives the host, which is how a restart of the game is played.
 */
using Quorvane.Ads;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.IAP;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// Only a marker: the test makes a file of that size in its place and never writes these words.
    /// </summary>
    private const string FarTooLarge = "3 GiB of nothing";

    private readonly TemporaryFolder folder = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Not readonly, as RestartAndRestore puts a new host in its place.
    /// </summary>
    private HeadlessHost host;

    public LocalServicesTests() => host = new HeadlessHost(services: new LocalServices(folder.Path));

    private string ReceiptsPath => Path.Combine(folder.Path, "receipts.json");

    public void Dispose()
    {
        // The host's services use the folder, so the host goes first.
        host.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Resume")]
    public void The_ad_card_takes_all_input_and_closes_at_once_and_only_once(string way)
    {
        var game = Canvas.Create(host.Root, "Game", CanvasOrders.Overlays).Rect.Touchable().Rect.Add(new Button());
        game.OnClick += () => heard.Add("game");
        var ads = StartAds();
        // This press is still held when the ad opens. The card must take it from the game, so the
        // release further down gives no click.
        App.Input.Press(PointerInput.Mouse, Vector2.One);

        ads.TryShowInterstitial();
        host.RunFrames(2);
        Assert.False(game.IsPressed);
        App.Input.Release(PointerInput.Mouse, Vector2.One);
        host.Tap(App.Display.Size - Vector2.One);
        var button = ButtonNamed(way);
        // Two clicks in the same place: one closes the card, and the other finds it gone and
        // reaches the game's button beneath. Hence a single "close" and then "game".
        App.Input.Press(1, button.Rect.ScreenArea.Center);
        App.Input.Release(1, button.Rect.ScreenArea.Center);
        host.Tap(button);

        Assert.Equal(["show", "close", "game"], heard);
        Assert.Single(host.Root.Transform.Children);
    }

    [Fact]
    public void A_card_that_is_left_open_is_never_covered_by_another_and_still_reports_its_close()
    {
        var ads = StartAds();
        for (var attempt = 0; attempt < 5; attempt++)
            Settle(ads.TryShowInterstitial);

        // ButtonNamed accepts just one match, so a second card with its own button would fail here
        // too.
        Press("Close");
        Settle(ads.TryShowInterstitial);

        Assert.Equal(["show", "close", "show"], heard);
    }

    [Fact]
    public void The_banner_covers_the_bottom_only_between_its_request_and_its_removal()
    {
        var ads = StartAds();
        Assert.False(IsBottomCovered());

        // Asked for twice, the banner must still go at a single removal.
        ads.TryShowBannerBottom();
        Settle(ads.TryShowBannerBottom);
        Assert.True(IsBottomCovered());
        Assert.Null(App.Input.GraphicAt(App.Display.Size / 2));

        // The removal follows the request with no frame between them, and has to win.
        ads.TryShowBannerBottom();
        Settle(ads.HideBannerBottom);
        Assert.False(IsBottomCovered());

        // Screen heights count from the bottom, so (1, 1) is in the lower left corner.
        static bool IsBottomCovered() => App.Input.GraphicAt(Vector2.One) is not null;
    }

    [Fact]
    public void Nobody_is_asked_for_consent_and_the_core_starts()
    {
        var core = new InitializeGamingServices(Service<IServicesCore>());
        host.Root.Add(new GDPR(Service<IConsentService>()));

        Settle(core.Initialize);

        Assert.True(core.IsSuccessInitedGamingServices);
        Assert.Empty(host.Log.Errors.Concat(host.Log.Warnings));
        // No child of the root means that no consent card was put up.
        Assert.Empty(host.Root.Transform.Children);
    }

    [Fact]
    public void Only_a_purchase_that_was_agreed_to_can_be_restored_after_the_preferences_are_wiped()
    {
        // A refused purchase leaves nothing to restore, a paid one does: the four steps give the
        // four words below in order.
        AnswerTheStore("Cancel");
        RestartAndRestore();
        AnswerTheStore("Buy");
        Assert.True(IAPData.ImmutableValue.IsAdsPurchased);
        Assert.Empty(host.Root.Transform.Children);
        RestartAndRestore();

        Assert.Equal(["not bought", "not restored", "bought", "restored"], heard);
    }

    [Theory]
    [InlineData("[\"remove_")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"remove_ads\": 1 }")]
    [InlineData(FarTooLarge)]
    public void Damaged_receipts_restore_nothing_and_are_set_aside_by_the_next_purchase(string damaged)
    {
        if (damaged == FarTooLarge)
        {
            // Sparse, so that it takes no room on the disk.
            using var stream = File.OpenWrite(ReceiptsPath);
            // 3 << 30 is 3,221,225,472 bytes, more than a single byte array can hold, so reading
            // the file whole cannot work.
            stream.SetLength(3L << 30);
        }
        else
        {
            File.WriteAllText(ReceiptsPath, damaged);
        }

        RestartAndRestore();
        Assert.Contains(host.Log.Information, line => line.StartsWith("Restore Failed with error: The receipts"));
        AnswerTheStore("Buy");
        RestartAndRestore();

        Assert.Equal(["not restored", "bought", "restored"], heard);
        // Text of that size would not fit in a string, so the length has to do as proof that the
        // file was kept.
        if (damaged == FarTooLarge)
            Assert.Equal(3L << 30, new FileInfo(ReceiptsPath + ".damaged").Length);
        else
            Assert.Equal(damaged, File.ReadAllText(ReceiptsPath + ".damaged"));
    }

    [Fact]
    public void A_purchase_whose_receipt_cannot_be_written_fails()
    {
        // A folder in the place of the file makes every write to that path fail.
        Directory.CreateDirectory(ReceiptsPath);

        AnswerTheStore("Buy");

        Assert.Equal(["not bought"], heard);
        // Neither the running game nor a store opened afresh may take the purchase as made.
        Assert.False(IAPData.ImmutableValue.IsAdsPurchased || OpenStore().IsRemoveAdsPurchased());
    }

    private static T Service<T>() where T : notnull => App.Scene.Container.Resolve<T>();

    private AdsController StartAds()
    {
        var ads = new AdsController(Service<IAdNetwork>());
        ads.OnInterstitialShow += () => heard.Add("show");
        ads.OnInterstitialClose += () => heard.Add("close");
        Settle(ads.Initialize);
        return ads;
    }

    private PurchaseManager OpenStore()
    {
        var purchases = new PurchaseManager(Service<IStore>());
        purchases.OnSuccessPurchasedAds += () => heard.Add("bought");
        purchases.OnFailPurchasedAds += () => heard.Add("not bought");
        purchases.OnSuccessRestorePurchasedAds += () => heard.Add("restored");
        purchases.OnFailRestorePurchasedAds += () => heard.Add("not restored");
        Settle(purchases.InitializePurchasing);
        return purchases;
    }

    private void AnswerTheStore(string answer)
    {
        Settle(OpenStore().TryBuyRemoveAds);
        Press(answer);
    }

    /// <summary>The new run has empty preferences.</summary>
    private void RestartAndRestore()
    {
        // Only the temporary folder is handed on, so whatever is restored comes from the receipts
        // in it.
        host.Dispose();
        host = new HeadlessHost(services: new LocalServices(folder.Path));
        Settle(OpenStore().RestorePurchases);
    }

    /// <summary>
    /// Single throws when no button or more than one has the name.
    /// </summary>
    private Button ButtonNamed(string name) =>
        host.Root.FindAll<Button>().Single(button => button.SceneObject.Name == name);

    private void Press(string name) => Settle(() => host.Tap(ButtonNamed(name)));

    /// <summary>
    /// Runs the host on after the request, so that an answer which takes some frames has come
    /// before anything is asserted.
    /// </summary>
    private void Settle(Action request)
    {
        request();
        host.Run(1);
    }
}
