/*
 * Damages a running café in one way at a time and expects a SoakFault whose message names the
 * damage. Breakages supplies the damage and the expected fragment, A_broken_cafe_is_reported
 * applies it and lets time pass, and the other tests cover leaks, a changed worth and a blocked
 * player. All of them judge the result through AssertReports. The constructor prepares game and
 * launch afresh for every case, so damage does not carry over.
 */
using Quorvane.AI;
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>Breaks a working café on purpose, to show that the soak notices.</summary>
public sealed class InvariantTests : IDisposable
{
    private const int Plenty = 100;

    /// <summary>
    /// Report is either the name of a check or a piece of its message. Some calls look like queries
    /// but are used for their side effect: FindAvailableSitSide takes a seat and
    /// FindMostImportantRequest makes a booking, with nobody to use them. Racks, Tables and the
    /// other lists are indexed without a check, so the progress given to the game must provide at
    /// least one of each.
    /// </summary>
    private static readonly Dictionary<string, (string Report, Action<CafeView> Do)> Breakages = new()
    {
        ["money from nowhere"] = (nameof(MoneyAddsUp), cafe => cafe.Game.Money++),
        ["a stage for nothing"] = (nameof(MoneyAddsUp), _ => PlayerSettings.ImmutableValue.UpgradeSpeedStageAndSave()),
        ["a lost pile"] = (nameof(MoneyAddsUp), LosePile),
        ["a wrong bill"] = (nameof(EveryItemIsPaidFor), Overcharge),
        ["an item that never comes"] =
            ("in the air", cafe => cafe.Player.FoodStack.IncrementStackHolderTransformIndex()),
        ["an uncounted item"] = ("but counts", cafe => cafe.Player.FoodStack.Slots[0].ShowFood(cafe.Racks[0].Slots[0])),
        ["a floating item"] = ("hung in the air", LiftCarriedItem),
        ["a slot for nothing"] = ("are paid for", cafe => cafe.Player.FoodStack.UpgradeFoodStackHoldersLimit(1)),
        ["a slot in two lists"] =
            ("are different", cafe => ((List<Food>)cafe.Racks[0].Emptied).Add(cafe.Racks[0].Slots[0])),
        ["a hidden offer"] = ("does not show", cafe => cafe.Racks[0].OnOffer[0].Hide()),
        ["a miscounted queue"] = (nameof(QueueMatchesItsCustomers), cafe => cafe.Queue.IncrementPriority()),
        ["a wrong place in the queue"] = ("is listed at", cafe => FirstInQueue(cafe).SetPriority(1)),
        ["a seat for nobody"] = ("seats taken", cafe => cafe.Tables[^1].FindAvailableSitSide()),
        ["a table for nobody"] = ("reserved for nobody", cafe => cafe.Tables[^1].Reserve()),
        ["no dispatch"] =
            ("nobody has been sent", cafe => cafe.Game.Get<AICustomerManager>().StopFindRequestsAndSendCustomers()),
        ["a booking for nobody"] = ("bookings", cafe => cafe.ShelfHall.FindMostImportantRequest()),
        ["a frozen customer"] = (nameof(NobodyIsStuck), cafe => cafe.Customers[0].CloseMoveAccess()),
        ["a frozen chef"] = (nameof(NobodyIsStuck), cafe => cafe.Chef.SceneObject.Get<PathAgent>().CanMove = false),
        ["a chef on strike"] = (nameof(NobodyIsStuck), cafe => cafe.Chef.Rest()),
        ["an idle crew"] =
            (nameof(NobodyIsStuck), cafe => cafe.Game.Get<AIWorkerSorterManager>().TryStopRequestManaging()),
        ["a player in the street"] =
            (nameof(PlayerIsInBounds), cafe => cafe.Player.Transform.Position = FloorPlan.SpawnPoint),
        ["a closed café with the player in it"] =
            (nameof(PlayerIsInBounds), cafe => cafe.Game.Get<HouseObserver>().InvokeOnHouseEnter()),
        ["a failure in a plain line"] = (nameof(NothingIsHushedUp), _ => Log.Info(new InvalidOperationException())),
        ["a warning"] = (nameof(NothingIsHushedUp), cafe => cafe.Sorters[^1].InvokeOnBringFoodToPickupPlaceDone()),
        ["an error"] = (nameof(NoErrorIsLogged), _ => Log.Error("Something is wrong")),
    };

    private readonly RunningGame game = new RunningGame().WithProgress(Cafe.PadOrder.Count - 1, stages: 1);
    private readonly Launch launch;

    public InvariantTests() => launch = new Launch(game, new Dice(1), new Tally(), NothingGrows.NewHeapGauge());

    /// <summary>
    /// Only the keys become theory data; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> BreakageNames => [.. Breakages.Keys];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(BreakageNames))]
    public void A_broken_cafe_is_reported(string breakage)
    {
        // Stays outside AssertReports, so that a fault while starting fails the test instead of
        // passing for the report.
        game.RunUntilPlay();

        AssertReports(Breakages[breakage].Report, () =>
        {
            Breakages[breakage].Do(launch.Cafe);
            launch.Wait(120);
        });
    }

    [Theory]
    [InlineData("routines")]
    [InlineData("tweens")]
    [InlineData("handlers")]
    [InlineData("heap")]
    public void A_leak_is_reported(string kind)
    {
        // Holding the arrays keeps them from being collected: 100 leaks of 50,000 bytes add
        // 5,000,000 to the heap.
        var hoard = new List<byte[]>();
        Action leak = kind switch
        {
            "routines" => () => _ = WaitForEver(),
            "tweens" => () => Tween.Delay(1, () => { }).Looped(LoopKind.Restart),
            "handlers" => () => game.Get<HouseObserver>().OnHouseExit += Ignore,
            _ => () => hoard.Add(new byte[50_000]),
        };
        // This check precedes the leaks and must pass, since a fault here is not expected.
        launch.Inspector.Growth.CheckAtRest();

        for (var i = 0; i < Plenty; i++)
            leak();

        AssertReports(kind, launch.Inspector.Growth.CheckAtRest);
        // The other three kinds must also be noticed while the game runs on; the heap is tested
        // only at rest.
        if (kind != "heap")
            AssertReports(kind, () => launch.Wait(60));

        GC.KeepAlive(hoard);

        static async Routine WaitForEver() => await Wait.Until(() => false);
        static void Ignore() { }
    }

    /// <summary>
    /// The check is given a worth one higher than the real one, as if a restart had lost 1.
    /// </summary>
    [Fact]
    public void A_restart_that_changes_what_the_player_is_worth_is_reported() =>
        AssertReports(nameof(MoneyAddsUp), new MoneyAddsUp(launch.Cafe, launch.Inspector.Money.Worth + 1).Check);

    [Fact]
    public void A_player_who_cannot_get_back_to_play_is_reported()
    {
        WayBack.ToCafe(launch);

        game.Get<FloatingJoystick>().Close();

        AssertReports("trapped", () => WayBack.ToPlay(launch));
    }

    /// <summary>
    /// Requires exactly a SoakFault: another exception, or none, fails the test.
    /// </summary>
    private static void AssertReports(string report, Action play) =>
        Assert.Contains(report, Assert.Throws<SoakFault>(play).Message);

    /// <summary>
    /// Runs the game until a customer has been sent, as the list may be empty before; Overcharge
    /// calls it just for that wait.
    /// </summary>
    private static AICustomer FirstInQueue(CafeView cafe)
    {
        cafe.Game.Host.RunUntil(() => cafe.Queue.SentCustomersPriority > 0);
        return cafe.Queue.PrioritizedCustomersList[0];
    }

    /// <summary>
    /// The money is cleared away without being paid to anyone, so 1 disappears from the sum.
    /// </summary>
    private static void LosePile(CafeView cafe)
    {
        cafe.Piles[0].AddMoneyToStack(1);
        cafe.Piles[0].ResetMoneyPlace();
    }

    private static void Overcharge(CafeView cafe)
    {
        FirstInQueue(cafe);
        cafe.Game.Host.Run(0.5f);
        cafe.Register.MoneyPlace.AddMoneyToStack(1);
    }

    /// <summary>
    /// The item is given 2 seconds to reach its slot; only then is it moved one unit up.
    /// </summary>
    private static void LiftCarriedItem(CafeView cafe)
    {
        cafe.Racks[0].TryMoveAvailableFoodFromPlaceToHumanoid(cafe.Player.FoodStack);
        cafe.Game.Host.Run(2);
        cafe.Player.FoodStack.Slots[0].Transform.LocalPosition = Vector3.UnitY;
    }
}
