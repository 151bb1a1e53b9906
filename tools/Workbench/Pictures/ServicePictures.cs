/*
 * Stages pictures over a game started from its own definition with local services, rather than
 * through RunningGame. InPlay waits until the game is in play, then hands the host to a stage. The
 * stages find controllers through Get, search the scene or build a panel, act on it, and run the
 * host where the effect needs time to show.
 */
using Quorvane.Ads;
using Quorvane.Content;
using Quorvane.Desktop;
using Quorvane.Editor;
using Quorvane.GameState;
using Quorvane.IAP;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.UI;

namespace Quorvane.Workbench;

/// <summary>The rate panel, the debug tools and the desktop's stand-ins, over the real game.</summary>
internal sealed class ServicePictures : IPictureGroup
{
    public IEnumerable<Picture> Pictures =>
    [
        InPlay("services-ad", ShowAd),
        InPlay("services-ad-wide", ShowAd) with { Size = new(1280, 720) },
        InPlay("services-banner", host =>
        {
            Get<MainGameStates>().EnterState<MainMenuState>();
            host.Run(2);
        }),
        InPlay("services-store", OpenStore),
        InPlay("services-rate", host =>
        {
            var panel = host.Root.FindAll<RateThisGame>().Single();
            panel.EnableRateGameScreen();
            host.Run(1);
            panel.RateStar(3);
        }),
        InPlay("services-debug-closed", host =>
        {
            SetUpDebugPanel();
            // The pointer is pressed and not released here, at 35% of the display: (252, 448) in
            // the default 720 by 1280.
            App.Input.Press(PointerInput.Mouse, App.Display.Size * 0.35f);
            host.Run(2);
        }),
        InPlay("services-debug", host => OpenDebugPanel(host, scrolledNotches: 0)),
        InPlay("services-debug-end", host => OpenDebugPanel(host, scrolledNotches: 20)),
    ];

    /// <summary>Nothing is bought in a picture, so the test store writes no receipt.</summary>
    private static HeadlessHost StartGame() =>
        new(QuorvaneGame.Definition, services: new LocalServices(Path.GetTempPath()));

    private static Picture InPlay(string name, Action<HeadlessHost> stage) => new(name, host =>
    {
        // The scene has to come first, because Get resolves from whichever scene is current and
        // the next wait needs the game scene's states.
        host.RunUntil(() => App.Scene.Name == GameScene.Definition.Name);
        host.RunUntil(() => Get<MainGameStates>().CurrentStateType == typeof(PlayShopGameState));
        host.Run(2);
        stage(host);
    })
    {
        Start = StartGame,
    };

    private static T Get<T>() where T : notnull => App.Scene.Container.Resolve<T>();

    private static void ShowAd(HeadlessHost host)
    {
        Get<AdsController>().TryShowInterstitial();
        host.Run(1);
    }

    private static void OpenStore(HeadlessHost host)
    {
        Get<MainGameStates>().EnterState<RemoveAdsState>();
        host.Run(1);
        // The spinner and the purchase start with no frame between them, once the screen beneath
        // has had time to open.
        Get<WaitLoadingSpinnerDots>().EnableLoadingScreen(useBackgroundImage: true);
        Get<PurchaseManager>().TryBuyRemoveAds();
        host.Run(1);
    }

    private static ProjectDebuggerController SetUpDebugPanel()
    {
        var panel = DebugPanel.Build(App.Scene, removesItself: false);
        panel.Setup();
        return panel;
    }

    private static void OpenDebugPanel(HeadlessHost host, int scrolledNotches)
    {
        SetUpDebugPanel().OpenPanel();
        host.Run(1);
        // The wheel turns only after the opened panel has run. The count is negated, so 20 notches
        // turn it by -20 and 0 leaves it still.
        App.Input.TurnWheel(App.Display.Size / 2, -scrolledNotches);
        host.Run(1);
    }
}
