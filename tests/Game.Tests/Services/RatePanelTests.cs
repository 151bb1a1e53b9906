/*
 * Checks when the panel that asks for a rating appears and what its buttons and the store lookup
 * do. Play brings the game to the shop state as a chosen start number, Offer adds the wait that
 * opens the panel, and LookUp runs the lookup against a local server and checks the overlay.
 * Preferences carry the start count and the rating, so they are written before the game runs.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.UI;

namespace Quorvane.Tests;

/// <summary>
/// The &amp; and = in the identifier would split a query if left unescaped; they have to arrive as
/// %26 and %3D, as in EscapedIdentifier.
/// </summary>
public sealed class RatePanelTests() : HostedTest(new(
    QuorvaneGame.Definition with { Identifier = "com.example&id=other" },
    services: new ScriptedServices()))
{
    private const string StartsKey = "playerEnterGameCountDataKey";
    private const string RatedKey = "HasRatedDataKey";
    private const string EscapedIdentifier = "com.example%26id%3Dother";

    // Finds the panel even while it is not running, and fails unless there is exactly one.
    private RateThisGame Panel => Host.Root.FindAll<RateThisGame>().Single();

    // Starts 3, 5 and 20 ask, while 1 and 15 do not. A stored rating of 1 silences start 20,
    // whereas 2 does not silence start 5.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(5, 2, true)]
    [InlineData(15, 0, false)]
    [InlineData(20, 0, true)]
    [InlineData(20, 1, false)]
    public void Some_starts_ask_for_a_rating_a_second_into_play(int start, int rated, bool isAsked)
    {
        App.Preferences.Write(RatedKey, rated);
        Play(start);

        Host.Run(0.9f);
        Assert.False(Panel.IsRunning);
        Host.Run(0.2f);

        Assert.Equal((isAsked, start), (Panel.IsRunning, App.Preferences.ReadInt(StartsKey)));
    }

    [Theory]
    [InlineData("Star 2", 2, true)]
    [InlineData("Close", 0, false)]
    public void Any_star_opens_the_store_and_counts_as_a_rating_but_closing_does_not(string tapped, int lit, bool rates)
    {
        Offer();

        Host.Tap(Panel.SceneObject.FindAll<Button>().Single(button => button.SceneObject.Name == tapped));
        // The stars are checked before time runs on, because the panel is gone afterwards. Star 2
        // lights indices 0 and 1.
        var stars = Panel.SceneObject.FindAll<Image>().Where(image => image.SceneObject.Name.StartsWith("Star "));
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < lit), stars.Select(star => star.Color == Palette.Gold));
        Assert.Empty(Host.Device.OpenedUrls);
        Host.Run(0.6f);

        Assert.Equal(rates ? [$"market://details?id={EscapedIdentifier}"] : [], Host.Device.OpenedUrls);
        Assert.Equal((rates ? 1 : 0, false), (App.Preferences.ReadInt(RatedKey), Panel.IsRunning));
    }

    [Fact]
    public void A_lookup_covers_the_panel_until_it_has_opened_the_games_page()
    {
        // The first ID wins, and it exceeds the largest 32-bit integer, so it needs a wider type.
        using var server = new LoopbackServer("""{ "results": [{ "trackId": 6450123456 }, { "trackId": 2 }] }""");

        LookUp(server.Address);

        Assert.Equal($"GET /lookup?bundleId={EscapedIdentifier} HTTP/1.1", server.RequestLine);
        Assert.Equal(["https://apps.example.com/app/id6450123456"], Host.Device.OpenedUrls);
        Assert.Empty(Host.Log.Errors);
    }

    // A string, a fraction and an entry that is no object count as a missing ID; an empty list and
    // a document that is no object count as missing results.
    [Theory]
    [InlineData("""{ "results": [{ "trackId": "1/../../other" }] }""", "200 OK", "Track ID not found")]
    [InlineData("""{ "results": [{ "trackId": 1.5 }] }""", "200 OK", "Track ID not found")]
    [InlineData("""{ "results": [7] }""", "200 OK", "Track ID not found")]
    [InlineData("""{ "results": [] }""", "200 OK", "No 'results' data found")]
    [InlineData("[]", "200 OK", "No 'results' data found")]
    [InlineData("<html>", "200 OK", $"lookup?bundleId={EscapedIdentifier}: Error: ")]
    [InlineData("", "503 Away", $"lookup?bundleId={EscapedIdentifier}: HTTP Error: 503 Away")]
    public void A_lookup_that_finds_no_page_says_why_and_opens_nothing(string body, string status, string error)
    {
        using var server = new LoopbackServer(body, status);

        LookUp(server.Address);

        Assert.StartsWith(error, Assert.Single(Host.Log.Errors));
        Assert.Empty(Host.Device.OpenedUrls);
    }

    private void Play(int start)
    {
        // The game adds one for the start itself, so start 3 is prepared by storing 2.
        App.Preferences.Write(StartsKey, start - 1);
        Host.RunUntil(() => App.Scene.Name == GameScene.Definition.Name);
        var states = App.Scene.Container.Resolve<MainGameStates>();
        Host.RunUntil(() => states.CurrentStateType == typeof(PlayShopGameState));
    }

    private void Offer()
    {
        Play(start: 3);
        Host.Run(2);
    }

    /// <summary>However it ends, the overlay lies over the panel meanwhile and both are gone afterwards.</summary>
    private void LookUp(string service)
    {
        Offer();
        var overlay = App.Scene.Container.Resolve<WaitLoadingSpinnerDots>();
        Panel.Lookup = Panel.Lookup with { ServiceAddress = service };

        var lookup = Panel.TryOpenIOSAppByLink();
        // No frame has been run since the call, so the overlay has to cover the panel at once.
        var topmost = App.Input.GraphicAt(App.Display.Size / 2);
        Assert.Same(overlay, topmost?.SceneObject.FindAbove<WaitLoadingSpinnerDots>());
        LoopbackServer.RunUntilAnswered(Host, () => lookup.IsCompleted);
        Host.Run(0.5f);

        Assert.False(overlay.IsRunning || Panel.IsRunning);
    }
}
