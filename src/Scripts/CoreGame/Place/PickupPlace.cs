using Quorvane.AI;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// A shelf of one food, which carriers fill and customers empty. Each slot is in exactly one of its lists: empty,
/// filled, or flying to a customer.
/// </summary>
public sealed class PickupPlace(Zone selfCollider, Food[] foodForPlace) : Component
{
    private readonly List<Food> availableFoodListForPut = [];
    private readonly List<Food> availableFoodListForPickup = [];
    private readonly List<Food> foodInFlight = [];
    private readonly Canceller pickupAvailableFoodTokenSource = new();
    private readonly Canceller refreshColliderTokenSource = new();
    private bool isPickupFoodProcessed;

    public FoodType FoodType { get; set; }
    public bool IsAnyAvailableFoodForPickup => availableFoodListForPickup.Count > 0;
    public bool IsPlaceFull => RequestCount == 0;
    public int RequestCount => foodForPlace.Length - availableFoodListForPickup.Count;
    public bool IsBusy => isPickupFoodProcessed;

    public IReadOnlyList<Food> Slots => foodForPlace;
    public IReadOnlyList<Food> Emptied => availableFoodListForPut;
    public IReadOnlyList<Food> OnOffer => availableFoodListForPickup;
    public IReadOnlyList<Food> InFlight => foodInFlight;

    public void Setup()
    {
        FoodType = foodForPlace[0].FoodType;
        EmptySlots();
    }

    /// <summary>Empties the shelf; a slot that is in the air can be filled again when it has landed.</summary>
    public void ResetPickupPlace()
    {
        pickupAvailableFoodTokenSource.Cancel();
        refreshColliderTokenSource.Cancel();
        EmptySlots();
        isPickupFoodProcessed = false;
        selfCollider.IsEnabled = true;
    }

    /// <summary>Takes this shelf's food from a carrier, unless the shelf is full or being filled.</summary>
    public void TryUnload(FoodStack foodStack) =>
        foodStack.MoveCurrentFoodTypeForPickup(
            availableFoodListForPut,
            FoodType,
            isPickupFoodProcessed,
            OnPass,
            OnMoveComplete,
            OnProcessComplete);

    /// <summary>Hands a customer the oldest items, for as long as there are any and the stack has room.</summary>
    public void TryServe(FoodStack foodStack) =>
        Serve(foodStack, pickupAvailableFoodTokenSource.Token).NoteInterruption();

    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? player))
            TryUnload(player.FoodStack);
        if (body.TryGet(out AIWorkerSorter? sorter))
            TryUnload(sorter.FoodStack);
        if (body.TryGet(out AICustomer? customer) && customer.RequestedFoodType == FoodType)
            TryServe(customer.FoodStack);
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? player))
            player.FoodStack.TrySortStackRunOnQuitPickup();
    }

    private void EmptySlots()
    {
        availableFoodListForPickup.Clear();
        availableFoodListForPut.Clear();
        availableFoodListForPut.AddRange(foodForPlace.Except(foodInFlight));
        foreach (var food in foodForPlace)
            food.Hide();
    }

    private void OnPass() => isPickupFoodProcessed = true;

    private void OnMoveComplete(Food food)
    {
        availableFoodListForPickup.Add(food);
        availableFoodListForPut.Remove(food);
    }

    private void OnProcessComplete()
    {
        RefreshCollider(refreshColliderTokenSource.Token).NoteInterruption();
        isPickupFoodProcessed = false;
    }

    private async Routine Serve(FoodStack foodStack, CancellationToken reset)
    {
        while (IsAnyAvailableFoodForPickup && foodStack.HasRoom)
        {
            Hand(availableFoodListForPickup[0], foodStack);
            await Wait.Seconds(PickupPlaceSettings.ImmutableValue.PickupAvailableFoodFrequency, reset);
        }
    }

    private void Hand(Food food, FoodStack foodStack)
    {
        availableFoodListForPickup.Remove(food);
        foodInFlight.Add(food);
        var settings = PickupPlaceSettings.ImmutableValue;
        foodStack.Receive(food, settings.MoveCurveToCostumerDuration, settings.MoveCurveToCostumerHeight, () =>
        {
            foodInFlight.Remove(food);
            availableFoodListForPut.Add(food);
            RefreshCollider(refreshColliderTokenSource.Token).NoteInterruption();
        });
    }

    /// <summary>Switches the zone off and on, so that everyone in it enters it again and is served.</summary>
    private async Routine RefreshCollider(CancellationToken reset)
    {
        var settings = PickupPlaceSettings.ImmutableValue;
        for (var i = 0; i < settings.PickupPlaceRefreshColliderCount; i++)
        {
            selfCollider.IsEnabled = false;
            await Wait.Seconds(settings.PickupPlaceRefreshColliderDuration, reset);
            selfCollider.IsEnabled = true;
        }
    }
}
