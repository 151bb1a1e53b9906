/*
 * Throws bursts of random gestures at the game from different starting points: play as it stands,
 * a side screen, an office, the main menu or a walk. Each gesture goes through Fumble, which makes
 * it, tallies it and then lets some game time pass. Nothing here closes what a burst has opened,
 * as RoughPlay calls WayBack.ToPlay after each turn.
 */
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Harness;

/// <summary>Rough play on the screens: random taps, double taps and further fingers.</summary>
internal sealed class ScreenAntics(Launch launch)
{
    private readonly RunningGame game = launch.Game;
    private readonly Dice dice = launch.Dice;

    public void MashInPlay() => Mash(dice.UpTo(20));

    public void MashSideScreen()
    {
        WayBack.ToCafe(launch);
        game.Tap<SideInteractiveSpaces>(dice.Pick("Settings", "No ads"));
        Mash(dice.UpTo(30));
    }

    public void MashOffice()
    {
        var (office, pad) = dice.Pick(
            (OfficeType.HR, ProductActivatorType.PA_HR),
            (OfficeType.Upgrade, ProductActivatorType.PA_Upgrade));
        // While the office's pad has not been purchased, the turn ends without a gesture.
        if (!ProductActivatorSettings.ImmutableValue.HasPurchasedProductActivator(pad))
            return;

        launch.Bot.EnterOffice(office);
        Mash(dice.UpTo(20));
    }

    /// <summary>
    /// No tap leads from play to the menu and its shop, so this alone is not done through the pointer.
    /// </summary>
    public void MashMenu()
    {
        WayBack.ToCafe(launch);
        game.Get<MainGameStates>().EnterState<MainMenuState>();
        launch.Wait(1);
        if (dice.OneIn(2))
            game.Tap<MainMenuWidget>("Shop");

        Mash(dice.UpTo(30));
    }

    public void MashWhileWalking()
    {
        for (var gestures = dice.UpTo(15); gestures > 0; gestures--)
        {
            // The push is not released here; WayBack.ToPlay lifts the fingers once the turn is
            // over.
            launch.Fingers.Push(dice.Direction());
            Fumble(sparesMouse: true);
        }
    }

    private void Mash(int gestures)
    {
        for (var i = 0; i < gestures; i++)
            Fumble(sparesMouse: false);
    }

    private void Fumble(bool sparesMouse)
    {
        launch.Fingers.Fumble(sparesMouse);
        launch.Tally.Add("random gestures");
        // Half of these pauses are shorter than about 0.07 s, the geometric middle of 0.005 and 1.
        launch.Wait(dice.Spread(0.005f, 1));
    }
}
