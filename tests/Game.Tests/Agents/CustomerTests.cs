/*
 * Follows customers from their spawn point to a shelf, through the queue and the register, and
 * home again, some of them by way of the table. Most tests let AdmitOne send a single customer,
 * then advance the host to a moment they can recognise from the takings, the queue or the
 * customer's stack. Switching the cashier's scene object off holds the queue still. AssertAtHome
 * is the shared check that a finished or interrupted visit has put the customer back into its
 * starting condition.
 */
using Quorvane.AI;
using Quorvane.AI.State.Customer;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class CustomerTests
{
    [Fact]
    public void A_take_away_customer_waits_for_a_cashier_pays_per_item_and_carries_the_box_home()
    {
        using var cafe = new TinyCafe();
        // Without an active cashier the customer stands at the register with his 3 items and
        // nothing is paid, however long the run.
        cafe.Cashier.IsActive = false;
        var customer = cafe.AdmitOne();
        cafe.Host.Run(30);
        Assert.Equal((0, 3), (cafe.Takings, customer.FoodStack.AvailableStackCount()));
        Assert.True(cafe.Register.IsPromptActive);

        cafe.Cashier.IsActive = true;
        cafe.Host.RunUntil(() => cafe.Takings > 0);
        // Payment comes before packing: 3 items have brought 3 bales, but the customer still
        // counts in the queue and has no box yet.
        Assert.Equal((3, 1, false), (cafe.Takings, cafe.Queue.SentCustomersPriority, CarriesBox(customer)));

        cafe.Host.RunUntil(() => cafe.Queue.SentCustomersPriority == 0);
        Assert.True(CarriesBox(customer));
        // The request outlasts the purchase; it reads None only once the customer is home, as
        // AssertAtHome checks.
        Assert.Equal(FoodType.Cookie, customer.RequestedFoodType);

        cafe.Host.RunUntil(() => !customer.IsRunning);
        AssertAtHome(customer);
        // The line is logged because TinyCafeBuilder creates customers with canStateShowDebug set.
        Assert.Contains(cafe.Host.Log.Information, line => line.Contains(
            "<b>AI entering state: Quorvane.AI.State.Customer.AICustomerExitShopState</b>"));
    }

    [Fact]
    public void A_guest_eats_an_item_every_two_seconds_and_leaves_a_leftover_and_a_tip()
    {
        using var cafe = new TinyCafe(hasTable: true);
        var guest = cafe.AdmitOne();
        cafe.Host.RunUntil(() => IsSeated(guest));
        Assert.Equal(3, cafe.Takings);

        // Three items at two seconds each make 6 seconds; the table is then released 2 seconds
        // after the last one.
        Assert.Equal(6, cafe.Host.RunUntil(guest.FoodStack.AvailableStackIsEmpty), 0.1f);
        Assert.Equal(2, cafe.Host.RunUntil(() => !cafe.Table.HasReserved), 0.1f);

        // The end of the visit must not take the table away from the next guest.
        cafe.Dispatcher.RunFindRequestsAndSendCustomers();
        cafe.Host.RunUntil(() => !guest.IsRunning);
        AssertAtHome(guest);
        Assert.Equal((1, 4), (cafe.Table.LeftoverCount, cafe.Table.MoneyPlaces[0].BaleCount));
        // The leftover keeps the left seat filled after the first guest has gone, so the
        // reservation seen here belongs to the second customer, who is given the right seat.
        Assert.True(cafe.Table.IsLeftSitFilled && cafe.Table.HasReserved);
        Assert.Equal(SitSide.Right, cafe.Customers[1].SitSide);
    }

    [Fact]
    public void A_customer_waits_for_ever_for_the_first_item_and_five_seconds_for_the_rest()
    {
        using var cafe = new TinyCafe();
        var customer = cafe.Customers[0];
        // Sent directly, without the dispatcher, so the customer goes for donuts although none are
        // on the shelf. The cookies stocked next must not tempt him.
        customer.GoBuyFood(FoodType.Donut);
        cafe.Stock(FoodType.Cookie, 2);
        cafe.Host.Run(60);
        Assert.True(customer.FoodStack.StackIsEmpty());

        cafe.Stock(FoodType.Donut, 1);
        cafe.Host.RunUntil(() => !customer.FoodStack.StackIsEmpty());
        // One of the three wanted items arrives, the other two do not, and after 5 seconds he
        // joins the queue with what he has and pays 1.
        Assert.Equal(5, cafe.Host.RunUntil(() => cafe.Queue.SentCustomersPriority == 1), 0.1f);

        cafe.Host.RunUntil(() => !customer.IsRunning);
        Assert.Equal(1, cafe.Takings);
    }

    [Fact]
    public void Food_that_is_still_in_the_air_at_the_register_is_paid_for_and_packed()
    {
        using var cafe = new TinyCafe(counterRow: -2);
        // The walk from the shelf at Z = -0.8 to the counter at Z = -2 is about 1.3 units, under
        // half a second at speed 3, so a flight of 4 seconds is still going on when he gets there.
        cafe.Host.Resources.Replace<PickupPlaceSettings>("""{ "MoveCurveToCostumerDuration": 4 }""");
        var customer = cafe.AdmitOne();

        cafe.Host.RunUntil(() => !customer.IsRunning);

        Assert.Equal(3, cafe.Takings);
    }

    [Fact]
    public void The_queue_moves_up_when_its_head_leaves()
    {
        using var cafe = new TinyCafe(wanted: 1);
        cafe.Cashier.IsActive = false;
        cafe.AdmitOne();
        cafe.Dispatcher.RunFindRequestsAndSendCustomers();
        cafe.Host.Run(40);
        // Copied, because the queue's own list changes as soon as its head leaves, and the checks
        // below still need the first customer.
        AICustomer[] line = [.. cafe.Queue.PrioritizedCustomersList];
        // The head stands at the register at X = 0 and the others one unit apart behind him.
        Assert.Equal([0, -1, -2, -3, -4], line.Select(customer => MathF.Round(customer.Transform.Position.X)));
        Assert.All(line[1..], waiting => Assert.Equal(-1, waiting.Transform.Forward.Z, 0.01f));
        Assert.All(line[1..], waiting => Assert.Equal(FoodType.None, waiting.RequestedFoodType));

        cafe.Cashier.IsActive = true;
        cafe.Host.RunUntil(() => cafe.Queue.SentCustomersPriority == 4);

        Assert.Equal([0, 1, 2, 3], line[1..].Select(customer => customer.SelfPriority));
        Assert.Equal(typeof(AICustomerGoToCashRegisterState), line[1].CurrentStateType);
        // The customer who left and the new head no longer listen for priority changes; the three
        // who still wait do.
        Assert.Equal([0, 0, 1, 1, 1], line.Select(customer => customer.PriorityHandlerCount));
    }

    [Fact]
    public void Each_food_draws_two_customers_at_most_one_on_each_lane_and_only_one_gets_the_table()
    {
        using var cafe = new TinyCafe(wanted: 2, hasTable: true);
        // With the donut shelf off, two foods with two customers each employ four of the five
        // customers.
        cafe.Shelf(FoodType.Donut).SceneObject.IsActive = false;
        cafe.Dispatcher.RunFindRequestsAndSendCustomers();

        Assert.Equal(1.5f, cafe.Host.RunUntil(() => cafe.Customers[0].IsRunning), 0.05f);
        Assert.Equal(2, cafe.Host.RunUntil(() => cafe.Customers[1].IsRunning), 0.05f);
        cafe.Host.Run(60);

        // Columns lie at X = 0 for cookies and 5 for cheesecake, with lanes half a unit to either
        // side. Nothing is stocked, so the customers are still standing at their shelves after 60
        // seconds.
        Assert.Equal(
            [
                (FoodType.Cookie, -0.5f, true), (FoodType.Cheesecake, 4.5f, false),
                (FoodType.Cookie, 0.5f, false), (FoodType.Cheesecake, 5.5f, false),
            ],
            cafe.Customers.Where(customer => customer.IsRunning).Select(customer =>
                (customer.RequestedFoodType, customer.Transform.Position.X, customer.IsGoingToEatingPlace)));
        // The stack was built with a limit of 1; the visit has set it to the wanted 2.
        Assert.Equal(2, cafe.Customers[0].FoodStack.Slots.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rest_at_any_moment_of_a_visit_leaves_nothing_behind(bool eatsIn)
    {
        // Each pass opens a new café and rests it 0.16 seconds later than the last. The loop ends
        // after the first pass in which the visit was already over, so its length adapts to the
        // visit.
        for (var (seconds, wasVisiting) = (0f, true); wasVisiting; seconds += 0.16f)
        {
            using var cafe = new TinyCafe(hasTable: eatsIn);
            var customer = cafe.AdmitOne();
            cafe.Host.Run(seconds);
            // Read before Rest, which ends the visit and would make the loop stop at once.
            wasVisiting = customer.IsRunning;
            var takings = cafe.Takings;

            cafe.Rest();
            // The register is shown again so that a box left over from the interrupted sale would
            // come to light in the checks below.
            cafe.Register.Show();
            cafe.Host.Run(3);

            AssertAtHome(customer);
            Assert.Equal((takings, 0), (cafe.Takings, cafe.Queue.SentCustomersPriority));
            // A leftover may outlive the rest, but then it must be what fills the left seat; the
            // reservation must be gone in either case.
            Assert.Equal((false, cafe.Table.LeftoverCount > 0), (cafe.Table.HasReserved, cafe.Table.IsLeftSitFilled));
            Assert.Equal(Vector3.Zero, cafe.Register.PastryBox.Transform.LocalScale);
            Assert.False(cafe.Register.PastryBox.TargetTrasnform.SceneObject.IsActive);
            // A coroutine or tween that survived would go on changing objects that the next shift
            // uses.
            Assert.Equal((0, 0), (cafe.Host.Runtime.RoutineCount, cafe.Host.Runtime.TweenCount));
        }
    }

    private static bool CarriesBox(AICustomer customer) => customer.PastryBoxModelTransform.SceneObject.IsActive;

    private static bool IsSeated(AICustomer customer) => customer.SceneObject.Get<Animator>().Get("Behavior") == 4;

    /// <summary>
    /// Covers position, request, both counts of the stack, the stack's place in the hands, the box
    /// and the subscriptions, since each of them is changed during a visit and would spoil the next
    /// one.
    /// </summary>
    private static void AssertAtHome(AICustomer customer)
    {
        Assert.Equal(typeof(AICustomerRestState), customer.CurrentStateType);
        Assert.Equal((TinyCafeBuilder.Spawn, FoodType.None), (customer.Transform.Position, customer.RequestedFoodType));
        Assert.Equal(TinyCafeBuilder.Hands, customer.FoodStack.Transform.LocalPosition);
        Assert.True(customer.FoodStack.StackIsEmpty() && customer.FoodStack.AvailableStackIsEmpty());
        Assert.True(customer.SceneObject.Get<PathAgent>().CanMove && !CarriesBox(customer));
        Assert.Equal((0, 0), (customer.TargetFollower.ArrivalHandlerCount, customer.PriorityHandlerCount));
    }
}
