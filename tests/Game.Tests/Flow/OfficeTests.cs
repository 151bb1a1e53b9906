/*
 * Covers hiring sorters and buying upgrades in the two office rooms. The constructor installs
 * short price lists, unlocks both rooms and only then starts play. WalkInto brings the player to a
 * room and waits for its state, after which taps on the room's widget spend Game.Money. The
 * effects are read from the running game: active sorters, reserved places in a food stack and a
 * speed measured by walking.
 */
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.GameState;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class OfficeTests : FlowTest
{
    /// <summary>
    /// The first entry of each list is the free starting stage, and a purchase moves one entry on.
    /// One speed and one capacity upgrade cost 30 + 40 = 70 and give speed 3 and a stack of 3.
    /// </summary>
    private const string Stages = """
        "speedStagePresets": [{ "speed": 2 }, { "price": 30, "speed": 3 }],
        "stackLimitStagePresets": [{ "floor": 1 }, { "price": 40, "floor": 3 }, { "price": 50, "floor": 4 }]
        """;

    public OfficeTests()
    {
        Host.Resources.Replace<PlayerSettings>($$"""{ {{Stages}} }""");
        Host.Resources.Replace<AIWorkerSorterSettings>($$"""
            { {{Stages}},
              "sortersCountPresets": [{ "count": 0 }, { "price": 100, "count": 1 }, { "price": 200, "count": 2 }] }
            """);
        Unlock(ProductActivatorType.PA_HR, ProductActivatorType.PA_Upgrade);
        Play();
    }

    private IReadOnlyList<AIWorkerSorter> Sorters => Game.Get<AIWorkerSorterManager>().Sorters;

    /// <summary>
    /// With 99 the first sorter, at 100, is out of reach. 299 pays for it and leaves 199, one short
    /// of the second at 200. 1000 pays for both and leaves 700, and the remaining three taps find
    /// nothing more to buy.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 99)]
    [InlineData(299, 1, 199)]
    [InlineData(1000, 2, 700)]
    public void Hammering_the_hire_button_buys_only_what_is_affordable_and_on_offer(int wallet, int hired, int left)
    {
        Game.Money = wallet;
        WalkInto<HRState>();

        for (var i = 0; i < 5; i++)
            Game.Tap<HRWidget>("Hire");

        Assert.Equal((hired, left), (Sorters.Count(sorter => sorter.IsRunning), Game.Money));
    }

    [Fact]
    public void A_second_visit_charges_once_a_tap_and_the_first_sorter_sets_to_work_with_its_upgrades()
    {
        Game.Money = 1000;
        WalkInto<HRState>();
        Press<HRWidget>("Close");
        AssertPlayerIsInControl();

        // Opening the room again must not make one tap count twice; the sum below allows a single
        // charge per button.
        WalkInto<HRState>();
        Press<HRWidget>("Hire");
        Press<HRWidget>("Speed");
        Press<HRWidget>("Capacity");

        Assert.Equal(1000 - 100 - 30 - 40, Game.Money);
        // The hired sorter has to fill its stack by itself, and the count of 3 shows that the
        // capacity upgrade reached it.
        Host.RunUntil(Sorters[0].FoodStack.StackIsFull);
        Assert.Equal(3, Sorters[0].FoodStack.ReservedCount);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void The_players_upgrades_take_effect_at_once_and_are_still_there_after_a_restart()
    {
        Game.Money = 70;
        // At the starting limit of 1 the stack is soon full and the prompt is on. Raising the
        // limit must switch it off again.
        FillStackAtRack();
        Assert.True(Game.Get<PlayerMaxFoodStackPrompt>().IsPromptActive);

        WalkInto<UpgradeState>();
        Press<UpgradeWidget>("Capacity");
        Press<UpgradeWidget>("Speed");
        Press<UpgradeWidget>("Close");

        Assert.Equal((0, false), (Game.Money, Game.Get<PlayerMaxFoodStackPrompt>().IsPromptActive));
        Assert.Equal(3, MeasureSpeed(), 0.01f);
        FillStackAtRack();
        Assert.Equal(3, Game.Player.FoodStack.ReservedCount);

        Restart();
        var settings = PlayerSettings.ImmutableValue;
        Assert.Equal((1, 1), (settings.CurrentSpeedStage, settings.CurrentStackLimitStage));
    }

    private void WalkInto<TRoom>() where TRoom : MainAbstractGameState
    {
        // A state other than HRState is taken for the upgrade room, so a third room would need its
        // own case here.
        var room = typeof(TRoom) == typeof(HRState) ? FloorPlan.HiringRoom : FloorPlan.UpgradeRoom;
        // Takes a player who still stands in the room out of it, so that the next move is a fresh
        // entry.
        PutPlayerAt(FloorPlan.PlayerStart);
        PutPlayerAt(FloorPlan.StandIn(room));
        Game.RunUntil<TRoom>();
        Host.Run(1);
    }

    private void FillStackAtRack()
    {
        PutPlayerAt(FloorPlan.StandAtRack(FoodType.Cookie));
        Host.RunUntil(Game.Player.FoodStack.StackIsFull);
        Host.Run(1);
    }

    private float MeasureSpeed()
    {
        PutPlayerAt(FloorPlan.PlayerStart);
        Game.Steer(Vector2.UnitX);
        Host.Run(0.5f);
        Game.LetGo();
        // Lets the release be handled before the position is read. At speed 3 the half second
        // covers 1.5 units, and 1.5 / 0.5 gives 3 again.
        Host.RunFrames();
        return (Game.Player.Transform.Position.X - FloorPlan.PlayerStart.X) / 0.5f;
    }
}
