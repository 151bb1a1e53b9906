using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.UI;

namespace Quorvane.Harness;

/// <summary>Shows that whatever has been done to the game, the player can get back to play with the pointer.</summary>
public static class WayBack
{
    /// <summary>Enough for the deepest screen, an ad and a prompt, with a pause before each tap.</summary>
    private const int MostTaps = 40;

    private const float TapInterval = 0.4f;

    /// <summary>Longer than a pad's last fill and the pause after it, so no prompt is still to come.</summary>
    private const float Calm = 1.6f;

    private const float NearEnough = 1;

    /// <summary>Closes whatever is open, until the joystick can be reached and the café is in view.</summary>
    public static void ToPlay(Launch launch)
    {
        launch.Fingers.LiftAll();
        launch.Wait(0);
        for (var taps = 0; !IsInPlay(launch.Game); taps++)
        {
            if (taps == MostTaps)
                throw Trapped($"in {launch.Game.State?.Name}, behind \"{GraphicOverJoystick?.SceneObject}\"");

            if (WayOut(launch.Game) is { } wayOut)
                Fingers.Tap(wayOut.Rect.ScreenArea.Center);

            launch.Wait(TapInterval);
        }
    }

    /// <summary>Also walks to where the game began, from wherever the player has got to.</summary>
    public static void ToCafe(Launch launch)
    {
        do
        {
            ToPlay(launch);
            launch.Bot.WalkTo(FloorPlan.PlayerStart);
        }
        while (launch.WaitUntil(() => !IsInPlay(launch.Game), Calm));

        var position = launch.Cafe.Player.Transform.Position;
        if (Vector3.Distance(position, FloorPlan.PlayerStart) > NearEnough)
            throw Trapped($"at {position.OnGround()}");
    }

    private static Graphic? GraphicOverJoystick => App.Input.GraphicAt(App.Display.Size / 2);

    private static bool IsInPlay(RunningGame game) =>
        (game.IsIn<PlayShopGameState>() || game.IsIn<PlayHouseGameState>())
        && game.Player.IsRunning
        && !game.Get<FadeInOut>().IsRunning
        && GraphicOverJoystick?.SceneObject.FindAbove<FloatingJoystick>() is not null;

    /// <summary>If each is covered, a tap on one at least folds up the list that covers it.</summary>
    private static Button? WayOut(RunningGame game)
    {
        List<Button> waysOut =
        [
            .. game.FindAll<Button>()
                .Where(button => button is { IsRunning: true, SceneObject.Name: "Close" or "Back" or "No" or "Play" }),
        ];
        return waysOut.Find(Thumb.CanTap) ?? waysOut.FirstOrDefault();
    }

    private static SoakFault Trapped(string where) => new($"{nameof(WayBack)}: the player is trapped {where}.");
}
