/*
 * Tests a cash register and its pastry box on a headless host. The constructor builds a counter
 * with a lid, a food display, a cashier, a prompt sprite and a money pile, sets the register up
 * and lets a second pass, so each test starts from a settled counter. The tests then move the
 * player, add customers or drive the box directly, and read the outcome after Host.Run. Simulated
 * time moves only there, so the length of each wait decides which stage of a clip or tween is
 * checked.
 */
using Quorvane.AI;
using Quorvane.Main;
using Quorvane.StateMachine;

namespace Quorvane.Tests;

public sealed class RegisterTests : StationTest
{
    private readonly CashRegister register;
    private readonly PastryBox box;
    private readonly Animator lid;
    private readonly MeshRenderer display;
    private readonly SceneObject cashier;
    private readonly SpriteRenderer prompt;

    public RegisterTests()
    {
        var counter = Spot();
        var (opening, closing) = (Furnishing.Clip(), Furnishing.Clip());
        // State 1 selects the opening clip and 2 the closing one. The tests read the same
        // parameter back, expecting 1 once the box is open and 0 after a reset.
        var graph = new AnimatorGraph(Furnishing.Clip()).When("State", 1, opening).When("State", 2, closing);
        lid = counter.AddChild("Box", Vector3.One).Add(new Animator(graph));
        display = lid.SceneObject.AddChild("Display").AddMesh(null);
        box = lid.SceneObject.Add(new PastryBox(lid, display, display.Holder, display.Transform));
        // The box is told that a clip is over only by these callbacks, so opening and closing need
        // enough simulated time to finish.
        lid.AtEndOf(opening, box.OpenBoxAccess);
        lid.AtEndOf(closing, box.OpenPackAccess);

        cashier = counter.AddChild("Cashier");
        // With the cashier switched off, HasCashier can only become true through the player.
        cashier.IsActive = false;
        counter.AddZone();
        prompt = counter.AddSprite();
        register = counter.Add(new CashRegister(box, Spot().AddPile(Game.Audio, 4), cashier, prompt));
        register.Setup();
        Host.Run(1);
    }

    [Fact]
    public void The_player_stands_in_for_the_cashier_only_while_really_there()
    {
        StandAt(register);
        Assert.True(register.HasCashier);
        StepAside();
        Assert.False(register.HasCashier);

        // The player leaves while the register is hidden, and that presence must not linger once
        // the register is shown again.
        StandAt(register);
        register.Hide();
        StepAside();
        register.Show();
        Assert.False(register.HasCashier);

        cashier.IsActive = true;
        Assert.True(register.HasCashier);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_prompt_blinks_for_waiting_customers_until_the_player_comes_or_the_cafe_rests(bool playerComes)
    {
        CustomerArrives();
        // The second customer comes 0.4 s into the blink and must not restart it: alpha is 1 at
        // 0.4 + 0.5 = 0.9 s and 0 again at 1.8 s.
        Host.Run(0.4f);
        CustomerArrives();
        Host.Run(0.5f);
        Assert.Equal(1, prompt.Alpha, 0.01f);
        Host.Run(0.9f);
        Assert.Equal(0, prompt.Alpha, 0.01f);
        Host.Run(0.9f);

        if (playerComes)
            StandAt(register);
        else
            register.Hide();
        Host.Run(1);

        // A blinking prompt also passes through zero, so the tween count is needed to show that
        // the blinking has ended.
        Assert.Equal((0, 0), (prompt.Alpha, Host.Runtime.TweenCount));
    }

    [Fact]
    public void The_box_opens_shows_its_food_and_flies_to_one_customer_after_another()
    {
        foreach (var food in new[] { FoodType.Cookie, FoodType.Pie })
        {
            var (hands, landedAt) = (Spot().Transform, new List<Vector3>());
            box.OpenBox();
            Host.Run(1);
            box.ShowFood(Spot().AddFoods(food, 1)[0]);
            Assert.Equal((1, Vector3.One), (lid.Get("State"), box.Transform.LocalScale));
            Assert.Equal((true, Furnishing.MeshOf(food)), (display.IsRunning, display.Holder.Mesh));

            box.CloseBoxAndSendTo(hands, () => landedAt.Add(box.Transform.LocalPosition));
            // Stops in mid-flight, less than 2 from the hands: the food is already hidden, but the
            // landing callback has not run.
            Host.RunUntil(() => Vector3.Distance(hands.Position, box.Transform.Position) < 2, limit: 1);
            Assert.Equal((false, 0), (display.IsRunning, landedAt.Count));
            Host.Run(1);

            // The callback ran once, and by then the box was back at the local offset it was built
            // with.
            Assert.Equal([Vector3.One], landedAt);
            Assert.Equal((false, 0), (box.IsRunning, Host.Runtime.RoutineCount));
        }
    }

    /// <summary>
    /// The first two cases reset the box 0.3 s or 0.8 s after it was told to open, the others 0.1 s
    /// or 0.6 s after it was sent off.
    /// </summary>
    [Theory]
    [InlineData(0.3f, null)]
    [InlineData(0.8f, null)]
    [InlineData(1, 0.1f)]
    [InlineData(1, 0.6f)]
    public void A_box_that_is_reset_at_any_stage_ends_up_unseen_in_its_place(float opening, float? closing)
    {
        box.OpenBox();
        Host.Run(opening);
        if (closing is { } seconds)
        {
            box.CloseBoxAndSendTo(Spot().Transform, null);
            Host.Run(seconds);
        }

        register.Hide();
        register.SelfReset();
        register.Show();
        // Two seconds give any leftover routine or clip callback the time to disturb the box
        // before the checks.
        Host.Run(2);

        Assert.Equal((Vector3.One, Vector3.Zero), (box.Transform.LocalPosition, box.Transform.LocalScale));
        Assert.Equal((0, 0), (lid.Get("State"), Host.Runtime.RoutineCount));
    }

    /// <summary>
    /// Creates the customer right at the register's position, so its body is inside the counter's
    /// zone without having to walk there.
    /// </summary>
    private void CustomerArrives()
    {
        var body = Host.Root.AddChild("Customer", register.Transform.Position);
        body.Add(new AICustomer(
            new AICustomerGameStates(App.Scene.Container),
            new TargetFollower(),
            new PathAgent(),
            body.AddStack(limit: 1),
            CustomerType.Mature,
            body.AddChild("Box"),
            body.AddAnimator(),
            body.Add(new Body(0.35f, 1.7f))));
    }
}
