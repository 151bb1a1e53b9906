/*
 * Circulates a fixed set of items, which are moved, hidden and shown again. Setup comes first, as
 * it records the resting places that Offer looks up. A body in the zone starts TakeOff, whose
 * landings fill the list of emptied slots; TryCookFood moves the oldest of these to the tray, and
 * SendBack flies the tray's items home, where Offer lists them again. ResetCookingPlace may
 * interrupt this at any point, so landing callbacks check the token they were launched with before
 * they touch the state of a newer round.
 */
using Quorvane.AI;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// A rack of one food. Each slot goes round: on offer, flying to a carrier, waiting for the chef, on his tray and
/// flying back. It is in exactly one of the rack's lists at any time.
/// </summary>
public sealed class CookingPlace(Food[] foodForPlaceArchive, Transform foodParentTransform, Zone selfCollider)
    : Component
{
    private readonly Dictionary<Food, RestingPlace> initialPositions = [];
    private readonly List<Food> availableFoodForSend = [];
    private readonly List<Food> availableFoodForCook = [];
    private readonly List<AvailableFoodForReadyToSendPreset> availableFoodForReadyToSendPresetList = [];
    /// <summary>
    /// A reset does not clear this list; an item leaves it only in its own landing callback.
    /// </summary>
    private readonly List<Food> foodInFlight = [];
    private readonly Canceller cancelTokenMoveAvailableFoodFromPlaceToHumanoid = new();
    private readonly Canceller cancelTokenSendCookedFood = new();
    private int availableFoodForSendIndex;
    /// <summary>
    /// Covers the launches and the wait after the last one, not the landings, so items may still be
    /// in the air when it clears.
    /// </summary>
    private bool isSendingOnProcess;
    /// <summary>
    /// Stays set until the last item of the batch has landed, so no carrier is served while that
    /// batch is still flying home.
    /// </summary>
    private bool isProcessedSendCookedFood;

    public FoodType FoodType { get; set; }
    public bool HasAvailableFoodForCook => availableFoodForCook.Count > 0;
    public int AvailableFoodForCookCount => availableFoodForCook.Count;
    public bool IsFoodForSendFilled => availableFoodForSendIndex == foodForPlaceArchive.Length;
    public bool IsBusy => isSendingOnProcess || isProcessedSendCookedFood;

    public IReadOnlyList<Food> Slots => foodForPlaceArchive;
    public IReadOnlyList<Food> OnOffer => availableFoodForSend;
    public IReadOnlyList<Food> Emptied => availableFoodForCook;
    public IEnumerable<Food> OnTray => availableFoodForReadyToSendPresetList.Select(preset => preset.availableFood);
    public IReadOnlyList<Food> InFlight => foodInFlight;

    public void Setup()
    {
        // The first item decides the food of the whole rack, so an empty array throws here.
        FoodType = foodForPlaceArchive[0].FoodType;
        foreach (var food in foodForPlaceArchive)
        {
            food.Transform.SetParent(foodParentTransform);
            initialPositions[food] = new RestingPlace(food.Transform);
        }

        ResetCookingPlace();
    }

    /// <summary>Makes the rack full again; an item that is in the air rejoins it when it lands.</summary>
    public void ResetCookingPlace()
    {
        cancelTokenMoveAvailableFoodFromPlaceToHumanoid.Cancel();
        cancelTokenSendCookedFood.Cancel();
        isSendingOnProcess = isProcessedSendCookedFood = false;
        availableFoodForSendIndex = 0;
        availableFoodForCook.Clear();
        availableFoodForReadyToSendPresetList.Clear();
        availableFoodForSend.Clear();
        // With four items and one in the air, three are offered now. The fourth is added at the
        // end of the list by its landing callback; offering it here too would list it twice.
        foreach (var food in foodForPlaceArchive.Except(foodInFlight))
            Offer(food);
    }

    /// <summary>Fills a stack, unless it holds leftovers. The items follow a carrier who walks on.</summary>
    public void TryMoveAvailableFoodFromPlaceToHumanoid(FoodStack foodStack)
    {
        if (availableFoodForSend.Count > 0 && !IsBusy && foodStack.HasRoom && !foodStack.IsAnyFoodForBinInStack())
            TakeOff(foodStack, cancelTokenMoveAvailableFoodFromPlaceToHumanoid.Token).NoteInterruption();
    }

    /// <summary>Makes the slot that was emptied first appear on a point of the chef's tray.</summary>
    public void TryCookFood(Transform fromToSendTransform, Action OnComplete)
    {
        // When it declines, OnComplete is not called. Otherwise the pattern picks the slot that
        // has waited longest, because landings append to the end.
        if (isSendingOnProcess || availableFoodForCook is not [var food, ..])
            return;

        availableFoodForCook.RemoveAt(0);
        // The position has to be noted before the item moves to the tray, since SendBack flies it
        // to this point.
        availableFoodForReadyToSendPresetList.Add(new(food, food.Transform.Position));
        availableFoodForSendIndex++;

        food.Transform.Position = fromToSendTransform.Position;
        food.Transform.SetParent(fromToSendTransform);
        food.Transform.MakeFirstChild();
        var settings = AIWorkerChefSettings.ImmutableValue;
        food.ShowWithBornEffect(settings.BornFoodScaleDuration, settings.Ease);
        OnComplete();
    }

    /// <summary>Flies this rack's items back from the tray; if it declines, it never calls back.</summary>
    public bool TrySendCookedFood(float moveCurveDuration, float moveCurveHeight, float frequency, Action OnComplete)
    {
        if (availableFoodForReadyToSendPresetList.Count == 0 || isProcessedSendCookedFood)
            return false;

        // The result only says that the flight has begun. OnComplete follows when the last item
        // lands, or not at all if a reset comes first.
        SendBack(moveCurveDuration, moveCurveHeight, frequency, OnComplete, cancelTokenSendCookedFood.Token)
            .NoteInterruption();
        return true;
    }

    protected override void OnActivate()
    {
        if (!selfCollider.IsEnabled)
            _ = OpenZoneAfterPopIn();
    }

    /// <summary>
    /// Closing the zone here is what makes the next activation go through the delayed opening.
    /// </summary>
    protected override void OnDeactivate() => selfCollider.IsEnabled = false;

    protected override void OnZoneStay(Collider body)
    {
        if (body.TryGet(out Player? player))
            TryMoveAvailableFoodFromPlaceToHumanoid(player.FoodStack);
        if (body.TryGet(out AIWorkerSorter? sorter))
            TryMoveAvailableFoodFromPlaceToHumanoid(sorter.FoodStack);
    }

    private async Routine OpenZoneAfterPopIn()
    {
        await Wait.Seconds(ProductActivatorSettings.ImmutableValue.DeactivateActivateDuration);
        selfCollider.IsEnabled = true;
    }

    private async Routine TakeOff(FoodStack foodStack, CancellationToken reset)
    {
        isSendingOnProcess = true;
        try
        {
            // Hand removes the item at i, so going backwards keeps the lower indexes valid. Items
            // that land on the rack meanwhile are appended and wait for a later run.
            for (var i = availableFoodForSend.Count - 1; i >= 0 && foodStack.HasRoom; i--)
            {
                Hand(availableFoodForSend[i], foodStack, reset);
                await Wait.Seconds(PlayerSettings.ImmutableValue.GetFoodFromPlaceFrequency, reset);
            }
        }
        finally
        {
            // After a reset the flag is already cleared and may belong to a newer run, so an
            // interrupted one leaves it alone.
            if (!reset.IsCancellationRequested)
                isSendingOnProcess = false;
        }
    }

    private void Hand(Food food, FoodStack foodStack, CancellationToken reset)
    {
        availableFoodForSend.Remove(food);
        foodInFlight.Add(food);
        var curve = PlayerSettings.ImmutableValue.CurveMoves;
        foodStack.Receive(food, curve.ToSelfDuration, curve.ToSelfHeight, () =>
        {
            foodInFlight.Remove(food);
            // The reset has refilled the rack without this item, so it goes back on offer instead
            // of counting as emptied.
            if (reset.IsCancellationRequested)
            {
                Offer(food);
                return;
            }

            availableFoodForSendIndex--;
            availableFoodForCook.Add(food);
        });
    }

    private async Routine SendBack(
        float duration,
        float height,
        float frequency,
        Action OnComplete,
        CancellationToken reset)
    {
        isProcessedSendCookedFood = true;
        for (var i = availableFoodForReadyToSendPresetList.Count - 1; i >= 0; i--)
        {
            // The loop runs down to index 0, so that item is launched last and its landing closes
            // the batch. Items cooked meanwhile are appended and stay for the next batch.
            Launch(availableFoodForReadyToSendPresetList[i], isLast: i == 0);
            await Wait.Seconds(frequency, reset);
        }

        void Launch(AvailableFoodForReadyToSendPreset preset, bool isLast)
        {
            var food = preset.availableFood;
            availableFoodForReadyToSendPresetList.Remove(preset);
            foodInFlight.Add(food);
            food.Transform.MoveStaticWithParabolicCurveTo(preset.initialPosition, duration, height, () =>
            {
                foodInFlight.Remove(food);
                Offer(food);
                // The item is back on offer in either case, but a landing from before a reset must
                // neither clear the flag of a newer batch nor report completion.
                if (!isLast || reset.IsCancellationRequested)
                    return;

                isProcessedSendCookedFood = false;
                OnComplete();
            });
        }
    }

    private void Offer(Food food)
    {
        initialPositions[food].PutBack();
        food.Show();
        availableFoodForSend.Add(food);
    }

    /// <summary>An item on the chef's tray, and the point of the world that it flies back to.</summary>
    private sealed record AvailableFoodForReadyToSendPreset(Food availableFood, Vector3 initialPosition);
}
