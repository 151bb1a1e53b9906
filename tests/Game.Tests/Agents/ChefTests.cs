/*
 * Checks how the chef refills the racks, by running a TinyCafe in simulated time. Each test
 * activates the kitchen, takes food off racks with Take, and advances the host until the chef is
 * in a given state or a rack is full again. The counts on his tray and on the racks are then
 * compared with what was taken.
 */
using Quorvane.AI.State.Worker.Chef;
using Quorvane.Main;

namespace Quorvane.Tests;

public sealed class ChefTests
{
    /// <summary>
    /// The arrays follow the order of TinyCafe.Foods. The expected rows match tray slots divided by
    /// the largest count taken: 6 / 2 gives three foods, 8 / 5 gives one, so only the 3 cookies are
    /// cooked, and 4 / 5 gives none.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 2, 2, 2 }, new[] { 2, 2, 2 })]
    [InlineData(8, new[] { 3, 5, 0 }, new[] { 3, 0, 0 })]
    [InlineData(4, new[] { 1, 5, 0 }, new[] { 0, 0, 0 })]
    public void The_chef_cooks_as_many_foods_as_have_a_row_on_his_tray(int traySlots, int[] taken, int[] cooked)
    {
        using var cafe = new TinyCafe(traySlots: traySlots);
        cafe.Kitchen.ActivateKitchen();
        foreach (var (food, count) in TinyCafe.Foods.Zip(taken))
            cafe.Take(food, count);

        RunUntil<AIWorkerChefMoveToSendDestinationState>(cafe);
        Assert.Equal(cooked, TinyCafe.Foods.Select(food => cafe.Rack(food).OnTray.Count()));

        RunUntil<AIWorkerChefMoveToWorkspaceState>(cafe);
        // What stays missing is taken minus cooked: 3, 5, 0 less 3, 0, 0 leaves gaps of 0, 5, 0.
        Assert.Equal(
            taken.Zip(cooked, (gone, back) => gone - back),
            TinyCafe.Foods.Select(food => TinyCafeBuilder.Slots - cafe.Rack(food).OnOffer.Count));
    }

    [Fact]
    public void The_chef_gathers_requests_for_four_seconds_and_cooks_the_larger_count()
    {
        using var cafe = new TinyCafe();
        cafe.Kitchen.ActivateKitchen();
        cafe.Take(FoodType.Donut, 1);
        cafe.Host.RunUntil(cafe.Kitchen.IsAnyRequestAvailable);
        // This take falls inside the gathering time, so the missing donuts add up to 1 + 2 = 3.
        cafe.Take(FoodType.Donut, 2);

        Assert.Equal(4, RunUntil<AIWorkerChefCookFoodState>(cafe), 0.1f);
        RunUntil<AIWorkerChefMoveToSendDestinationState>(cafe);
        Assert.Equal(3, cafe.Rack(FoodType.Donut).OnTray.Count());
    }

    [Fact]
    public void The_chef_does_not_wait_for_a_rack_that_was_too_busy_to_be_cooked_for()
    {
        using var cafe = new TinyCafe();
        cafe.Kitchen.ActivateKitchen();
        cafe.Take(FoodType.Cookie, 1);
        cafe.Host.RunUntil(cafe.Kitchen.IsAnyRequestAvailable);
        cafe.Host.Run(3.9f);
        // Taken 0.1 seconds before the gathering ends, these five empty the rack of six slots.
        cafe.Take(FoodType.Cookie, 5);

        RunUntil<AIWorkerChefSendFoodState>(cafe);
        Assert.Empty(cafe.Rack(FoodType.Cookie).OnOffer);

        cafe.Host.RunUntil(() => cafe.Rack(FoodType.Cookie).OnOffer.Count == TinyCafeBuilder.Slots);
    }

    [Fact]
    public void A_rest_at_any_moment_stops_the_chef_where_he_started_and_he_works_again_afterwards()
    {
        for (var seconds = 0f; seconds < 9; seconds += 0.2f)
        {
            using var cafe = new TinyCafe();
            var start = cafe.Chef.Transform.Pose;
            cafe.Kitchen.ActivateKitchen();
            cafe.Take(FoodType.Cookie, 4);
            cafe.Host.Run(seconds);

            cafe.Kitchen.DisableKitchen();
            cafe.Host.Run(5);
            Assert.Equal(typeof(AIWorkerChefRestState), cafe.Chef.CurrentStateType);
            // The handler count shows that an interrupted walk has unsubscribed; a leftover
            // handler would fire on a later arrival.
            Assert.Equal((start, 0), (cafe.Chef.Transform.Pose, cafe.Chef.TargetFollower.ArrivalHandlerCount));

            cafe.Kitchen.ActivateKitchen();
            cafe.Take(FoodType.Cookie, 2);
            cafe.Host.RunUntil(() => cafe.Rack(FoodType.Cookie).OnOffer.Count == TinyCafeBuilder.Slots, limit: 10);
        }
    }

    /// <summary>
    /// Compares exact types, so a state derived from TState does not count, and returns the
    /// simulated seconds that passed.
    /// </summary>
    private static float RunUntil<TState>(TinyCafe cafe) =>
        cafe.Host.RunUntil(() => cafe.Chef.CurrentStateType == typeof(TState));
}
