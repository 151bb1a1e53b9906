/*
 * Pairs each of three window shapes with a loading picture and thirteen moments of play, 42
 * pictures in all. A moment is a name and a function that works on a RunningGame; InPlay wraps it
 * in a Picture that first brings the game to play and lets it run on afterwards. The functions
 * change state, move the player or tap widgets, and run the game between steps where a later one
 * needs the result.
 */
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.GameState;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Workbench;

/// <summary>Every screen and overlay on the real game, in the usual window, a wide one and a tall one.</summary>
internal sealed class ScreenPictures : IPictureGroup
{
    private static readonly (string Name, PixelSize Size)[] Windows =
        [("usual", new(540, 960)), ("wide", new(1280, 600)), ("tall", new(380, 960))];

    private static readonly (string Name, Action<RunningGame> Stage)[] Moments =
    [
        ("play", game => game.Steer(new Vector2(0.8f, 0.6f))),
        ("staff", game => EnterOffice(game, FloorPlan.HiringRoom)),
        ("upgrades", game => EnterOffice(game, FloorPlan.UpgradeRoom)),
        ("settings", Enter<SettingsState>),
        ("settings-quality", OpenQualityList),
        ("credits", Enter<CreditsState>),
        ("remove-ads", Enter<RemoveAdsState>),
        ("remove-ads-purchased", BuyRemoveAds),
        ("menu", Enter<MainMenuState>),
        ("shop", Enter<ShopState>),
        ("shop-buy", OfferOutfit),
        ("arc", game => game.Get<WaitLoading>().EnableLoadingScreen()),
        ("progress", ShowProgress),
    ];

    /// <summary>
    /// The loading picture joins before the renaming, so it too gets the window's prefix and size,
    /// as in screen-wide-loading. Its stage does nothing, so the game is not run on to play.
    /// </summary>
    public IEnumerable<Picture> Pictures => Windows.SelectMany(window => Moments
        .Select(moment => InPlay(moment.Name, moment.Stage))
        .Prepend(new Picture("loading", _ => { }) { Start = () => new RunningGame().Host })
        .Select(picture => picture with { Name = $"screen-{window.Name}-{picture.Name}", Size = window.Size }));

    private static Picture InPlay(string name, Action<RunningGame> stage)
    {
        // Start and Stage must work on the same game, so both go through one Lazy, which builds it
        // at first use and not when the pictures are listed.
        var game = new Lazy<RunningGame>(() => new RunningGame().WithProgress(Cafe.PadOrder.Count, stages: 2));
        return new Picture(name, host =>
        {
            game.Value.Money = 1240;
            stage(game.Value.RunUntilPlay());
            host.Run(1);
        })
        { Start = () => game.Value.Host };
    }

    private static void Enter<TState>(RunningGame game) where TState : MainAbstractGameState
    {
        game.Get<MainGameStates>().EnterState<TState>();
        game.Host.Run(1);
    }

    private static void EnterOffice(RunningGame game, Rect room)
    {
        game.Player.Transform.Position = FloorPlan.StandIn(room);
        game.Host.Run(2);
    }

    private static void OpenQualityList(RunningGame game)
    {
        Enter<SettingsState>(game);
        // Single throws unless the settings hold exactly one drop-down.
        game.Host.Tap(game.Get<SettingsWidget>().SceneObject.FindAll<DropDown>().Single());
    }

    private static void BuyRemoveAds(RunningGame game)
    {
        // Stored before the screen is entered, so that the purchase is already recorded when it
        // opens.
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        Enter<RemoveAdsState>(game);
    }

    private static void OfferOutfit(RunningGame game)
    {
        Enter<ShopState>(game);
        game.Host.Tap(game.Get<ShopWidget>().ShopCards[1]);
    }

    private static void ShowProgress(RunningGame game)
    {
        game.Get<WaitLoadingProgress>().EnableLoadingScreen(isBackgroundEnabled: true, "Warming the ovens");
        game.Get<WaitLoadingProgress>().UpdateLoadingCircle(0.7f);
    }
}
