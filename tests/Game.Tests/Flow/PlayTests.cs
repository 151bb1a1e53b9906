/*
 * Follows the player through the shop, the house and the purchase pads, and checks that play goes
 * on or comes back. Tests either place the player with PutPlayerAt or walk with
 * WalkWithoutStoppingUntil, which fails as soon as a step brings no progress. Where only the offer
 * after a purchase matters, they skip the buying: they raise the activation event through PadRelay
 * and let time run. A wait of just over a second gives a delayed prompt time to appear before the
 * state is read.
 */
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class PlayTests : FlowTest
{
    private ProductActivatorObserver PadRelay => Game.Get<ProductActivatorObserver>();

    [Fact]
    public void The_player_walks_into_the_house_and_out_again_without_lifting_the_button()
    {
        Play();
        // Two units short of the door along X, so walking towards UnitX leads through it.
        PutPlayerAt(FloorPlan.HouseDoor - 2 * Vector3.UnitX);

        WalkWithoutStoppingUntil(Vector2.UnitX, Game.IsIn<PlayHouseGameState>);
        // The kitchen and the register stop while the player is in the house, and must run again
        // on the return.
        Assert.Equal((false, false), (Game.Get<Kitchen>().IsRunning, Game.Get<CashRegister>().IsRunning));
        Assert.True(Host.Audio.IsSounding(Sounds.Music));

        WalkWithoutStoppingUntil(-Vector2.UnitX, Game.IsIn<PlayShopGameState>);
        Assert.Equal((true, true), (Game.Get<Kitchen>().IsRunning, Game.Get<CashRegister>().IsRunning));
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void A_player_who_lets_go_in_the_house_can_take_hold_again_and_leave()
    {
        Play();
        PutPlayerAt(FloorPlan.HouseDoor - 2 * Vector3.UnitX);
        WalkWithoutStoppingUntil(Vector2.UnitX, Game.IsIn<PlayHouseGameState>);
        // The hold is given up inside, so the way out has to begin with a new drag after two idle
        // seconds.
        Game.LetGo();
        Host.Run(2);

        WalkWithoutStoppingUntil(-Vector2.UnitX, Game.IsIn<PlayShopGameState>);
    }

    [Fact]
    public void Buying_every_pad_in_turn_always_leads_back_to_play()
    {
        Play();
        var pads = Game.Get<ProductActivatorManager>().Pads;
        foreach (var pad in pads)
        {
            // Refilled for each pad, so that no price can hold up the round.
            Game.Money = 1_000_000;
            PutPlayerAt(pad.Transform.Position);
            Host.RunUntil(() => !pad.SceneObject.IsActive);
            PutPlayerAt(FloorPlan.PlayerStart);
            // Leaves time for the prompt about the next pad to finish before control is checked.
            Host.Run(4);

            AssertPlayerIsInControl();
        }

        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// The first two offers leave the joystick running, and the tap on Settings opens the settings.
    /// The other two, one of them the bare number 99, stop the joystick at once; the same tap then
    /// has no effect and the prompt state follows.
    /// </summary>
    [Theory]
    [InlineData(ProductActivatorType.PA_Pie, false)]
    [InlineData(ProductActivatorType.PA_EatingPlace_4, false)]
    [InlineData(ProductActivatorType.PA_HR, true)]
    [InlineData((ProductActivatorType)99, true)]
    public void Only_some_offers_interrupt_play_and_then_the_side_buttons_are_out_of_reach(
        ProductActivatorType offered, bool prompts)
    {
        Play();
        var settingsButton = Game.ControlOf<LeftInteractiveSpace>("Settings");

        PadRelay.InvokeOnProductActivationComplete(offered);
        Assert.Equal(!prompts, Game.Get<FloatingJoystick>().IsRunning);
        Host.Tap(settingsButton);
        Host.Run(1.1f);

        Assert.Equal(prompts ? typeof(ShopPromptState) : typeof(SettingsState), Game.State);
    }

    [Fact]
    public void The_cashiers_pad_is_never_shown_but_the_controls_still_come_back()
    {
        Play();
        // Unlocks what comes before the cashier's pad in the order of Pads, which makes the
        // cashier the next offer. Play has already run, so the manager must then be asked to
        // search again.
        Unlock(Game.Get<ProductActivatorManager>().Pads
            .Select(pad => pad.SelfType)
            .TakeWhile(type => type != ProductActivatorType.PA_Cashier));
        Game.Get<ProductActivatorManager>().FindNextAvailableProductForActivation();

        PadRelay.InvokeOnProductActivationComplete(ProductActivatorType.PA_Cashier);
        Host.Run(1.1f);

        AssertPlayerIsInControl();
    }

    [Fact]
    public void A_second_purchase_or_a_room_entered_before_the_prompt_still_ends_in_play()
    {
        Play();

        PadRelay.InvokeOnProductActivationComplete(ProductActivatorType.PA_HR);
        // Half a second is too short for the prompt to appear, so the second purchase and the room
        // entry both fall into the wait for it.
        Host.Run(0.5f);
        PadRelay.InvokeOnProductActivationComplete(ProductActivatorType.PA_Upgrade);
        Game.Get<OfficeObserver>().InvokeOnOfficeEnter(OfficeType.HR);
        Host.Run(5);

        AssertPlayerIsInControl();
        Assert.False(Game.Get<HRWidget>().IsRunning);
    }

    [Fact]
    public void Asking_for_the_running_state_does_nothing_and_any_other_is_logged_in_blue()
    {
        Play();
        // Drops the entries made by Play. The first request below names the state that is already
        // running and must add no line, so one line remains.
        Host.Log.Clear();

        Enter<PlayShopGameState>();
        Enter<SettingsState>();

        Assert.Equal(
            ["<color=#0084CC>Entering state: Quorvane.GameState.SettingsState</color>"],
            Host.Log.Information.Where(line => line.Contains("Entering state")));
    }

    /// <summary>Drags once and holds still; the player must then move in every step, and for a while after.</summary>
    private void WalkWithoutStoppingUntil(Vector2 direction, Func<bool> hasArrived)
    {
        // Ten more steps after arrival catch a player who stops only once the new state has begun.
        const int stepsBeyond = 10;
        Game.Steer(direction);
        Host.RunFrames();
        for (int step = 0, beyond = 0; beyond < stepsBeyond; step++)
        {
            var before = Game.Player.Transform.Position;
            Host.RunFrames();
            // As the direction has length one, the dot product is the distance gained along it.
            // Standing still, sliding sideways and turning back all fail.
            Assert.True(Vector2.Dot((Game.Player.Transform.Position - before).OnGround(), direction) > 0.01f);
            // Ends a walk that never arrives.
            Assert.InRange(step, 0, 200);
            if (hasArrived())
                beyond++;
        }
    }
}
