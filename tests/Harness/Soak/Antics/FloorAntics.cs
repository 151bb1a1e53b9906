using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>Rough play on the floor: walking off in the middle of things, and into things.</summary>
internal sealed class FloorAntics(Launch launch)
{
    private const float AtTheBin = 0.9f;
    private const float LeftBehind = 4;

    private readonly RunningGame game = launch.Game;
    private readonly CafeView cafe = launch.Cafe;
    private readonly Dice dice = launch.Dice;

    private FoodStack Stack => cafe.Player.FoodStack;

    public void Dawdle() => launch.Wait(dice.Spread(2, 150));

    /// <summary>Runs into walls, furniture and whatever zones lie on the way.</summary>
    public void Blunder()
    {
        for (var turns = dice.UpTo(15); turns > 0; turns--)
            Dash(dice.Direction(), dice.Spread(0.1f, 3));
    }

    public void GoHome()
    {
        launch.Bot.EnterHouse();
        launch.Wait(dice.Spread(0.01f, 3));
        for (var hops = dice.UpTo(3); hops > 0; hops--)
        {
            Dash(-Vector2.UnitX, 1, until: game.IsIn<PlayShopGameState>);
            launch.Wait(dice.Spread(0.01f, 25));
            Dash(Vector2.UnitX, 1, until: game.IsIn<PlayHouseGameState>);
        }
    }

    /// <summary>Takes food from some racks, touches a shelf, and makes for the bin or the house at once.</summary>
    public void BreakOffUnload()
    {
        FoodType[] foods = [.. cafe.OpenShelves.Select(shelf => shelf.FoodType)];
        var food = dice.Pick(foods);
        Visit(FloorPlan.StandAtRack(food), seconds: dice.Spread(0.01f, 1));
        Visit(FloorPlan.StandAtRack(dice.Pick(foods)), seconds: dice.Spread(0.01f, 4));
        Visit(FloorPlan.StandAtShelf(food), seconds: 0);

        if (dice.OneIn(3))
        {
            launch.Bot.EnterHouse();
            NoteIfUnloading("house");
            return;
        }

        launch.Bot.WalkTo(FloorPlan.Bin + Vector3.UnitZ * FloorPlan.StandingDistance);
        Dash(-Vector2.UnitY, 1, until: () => cafe.Player.Transform.Position.Z < FloorPlan.Bin.Z + AtTheBin);
        NoteIfUnloading("bin");
        StepOnAndOff(FloorPlan.Bin);
    }

    /// <summary>Steps in and out of a station's zone, and of its neighbours', faster than it can serve.</summary>
    public void Fidget()
    {
        var food = dice.Pick([.. cafe.OpenShelves]).FoodType;
        var spot = dice.Pick(
            FloorPlan.StandAtRack(food),
            FloorPlan.StandAtShelf(food),
            FloorPlan.StandAtRegister,
            FloorPlan.StandAtTable(dice.Pick(FloorPlan.Tables)),
            dice.Pick(cafe.Piles).Transform.Position);
        launch.Bot.WalkTo(spot);
        StepOnAndOff(spot);
    }

    /// <summary>
    /// Pays in fits and starts. Sometimes the game is stopped in the middle of it, or a screen opened.
    /// </summary>
    public void DitherOnPad()
    {
        if (cafe.Pads.ThereIsNoProductActivator)
            return;

        var pad = cafe.Pads.CurrentProductActivatorTransform.Position;
        launch.Bot.WalkTo(pad + dice.Direction().AtHeight(0) * FloorPlan.StandingDistance);
        if (dice.OneIn(8))
            launch.StopsAt = Math.Min(launch.StopsAt, App.Clock.Time + dice.Between(0.2f, 1.5f));

        StepOnAndOff(pad);
    }

    /// <summary>What flies to the bin stays near the player, and what flies to a shelf is left behind.</summary>
    private void NoteIfUnloading(string place)
    {
        var player = cafe.Player.Transform.Position.OnGround();
        var flying = Stack.Slots.Where(slot => slot.IsInFlight).Select(slot => slot.Transform.Position.OnGround());
        if (flying.Any(item => Vector2.Distance(item, player) > LeftBehind))
            launch.Tally.Add($"arrivals at the {place} in the middle of an unload");
    }

    private void Visit(Vector3 spot, float seconds)
    {
        launch.Bot.WalkTo(spot);
        launch.Wait(seconds);
    }

    private void StepOnAndOff(Vector3 spot)
    {
        for (var steps = 1 + dice.UpTo(4); steps > 0; steps--)
        {
            var towards = (spot - cafe.Player.Transform.Position).OnGround();
            Dash(towards == Vector2.Zero ? towards : Vector2.Normalize(towards), dice.Between(0.2f, 0.5f));
            if (dice.OneIn(4))
                launch.Fingers.Fumble(sparesMouse: true);

            launch.Wait(dice.Spread(0.01f, 1));
            Dash(dice.Direction(), dice.Between(0.1f, 0.5f));
        }
    }

    private void Dash(Vector2 direction, float seconds, Func<bool>? until = null)
    {
        launch.Fingers.Push(direction);
        launch.WaitUntil(until ?? (() => false), seconds);
        game.LetGo();
    }
}
