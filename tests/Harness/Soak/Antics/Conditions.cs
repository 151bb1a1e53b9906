using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>What the player does not choose: the frame rate, the window's shape and how the services answer.</summary>
internal static class Conditions
{
    private static readonly int[] FrameRates = [15, 20, 24, 30, 50, 60, 75, 90, 120, 144];

    private static readonly Vector2[] Windows =
        [new(540, 960), new(1080, 2400), new(1920, 1080), new(800, 800), new(320, 480), new(2560, 720)];

    public static void ChangeFrameRate(RunningGame game, Dice dice) =>
        game.Host.FrameSeconds = 1f / dice.Pick(FrameRates);

    public static void ResizeWindow(Dice dice) => App.Display.Size = dice.Pick(Windows);

    /// <summary>A store always answers a buyer in the end; any other request may also get lost.</summary>
    public static void ChangeAnswers(ScriptedServices services, Dice dice)
    {
        var (ads, store, consent) = (services.Ads, services.Store, services.Consent);
        (ads.Starting, ads.Fetching, ads.Showing) = (Any(), Any(), Any());
        ads.SecondsOpen = dice.Spread(0.01f, 5);
        (consent.Refreshing, consent.Fetching, services.Core.Starting) = (Any(), Any(), Any());
        store.Connecting = dice.Pick(Enum.GetValues<Reply>());
        store.Restoring = dice.Pick(Reply.Succeed, Reply.Fail);

        // A purchase ends the ads for good, so it has to be rare.
        store.Buying = dice.OneIn(40) ? Reply.Succeed : Reply.Fail;

        Reply Any() => dice.Pick(Reply.Succeed, Reply.Succeed, Reply.Succeed, Reply.Fail, Reply.StaySilent);
    }

    /// <summary>Makes an ad meet more of what else can happen.</summary>
    public static void CrowdAds(ResourceOverrides resources)
    {
        var settings = resources.JsonOf<AdProps>();
        settings[nameof(AdProps.InterAdShowIntervalBySec)] = 7;
        resources.Replace<AdProps>(settings.ToJsonString());
    }

    /// <summary>As shipped, an unload is over before the player can get from a shelf to the bin or the house.</summary>
    public static void SlowDownUnloads(ResourceOverrides resources)
    {
        var settings = resources.JsonOf<PlayerSettings>();
        settings[nameof(PlayerSettings.MoveCurrentTypeToPickupFrequency)] = 0.6f;
        settings[nameof(PlayerSettings.CurveMoves)]?[nameof(ParabolicCurveMoves.ToPickupDuration)] = 4;
        resources.Replace<PlayerSettings>(settings.ToJsonString());
    }
}
