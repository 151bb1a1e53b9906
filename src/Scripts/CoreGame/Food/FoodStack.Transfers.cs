using Quorvane.Tools;

namespace Quorvane.Main;

// How food comes onto the stack and leaves it.
public sealed partial class FoodStack
{
    private readonly Canceller cancelTokenReceive = new();
    private readonly Canceller cancelTokenMovePickup = new();
    private readonly Canceller cancelTokenMoveBin = new();
    private Pace toPickup;
    private Pace toTarget;
    private bool isMoveToTargetProcessed;

    public event Action? OnPickupProcessComplete;

    /// <summary>How many handlers wait for an unload; it shows leaks.</summary>
    public int UnloadHandlerCount => OnPickupProcessComplete.HandlerCount;

    /// <summary>
    /// Flies a station's item onto the stack, which must have <see cref="HasRoom">room</see>. By the time of
    /// <paramref name="onLanded"/> the item itself is back in its place, hidden.
    /// </summary>
    public void Receive(Food food, float duration, float height, Action? onLanded = null)
    {
        var reset = cancelTokenReceive.Token;
        var place = new RestingPlace(food.Transform);
        food.Transform.MoveDynamicWithParabolicCurveTo(CurrentStackHolderTransform(), duration, height, () =>
        {
            if (!reset.IsCancellationRequested)
                ActivateStackHolderFood(food);
            food.Hide();
            place.PutBack();
            onLanded?.Invoke();
        });
        IncrementStackHolderTransformIndex();
    }

    /// <summary>Unloads one kind of food onto a shelf's free places, as far as they reach.</summary>
    /// <param name="availableFoodListForPut">The shelf's own list, which changes as the items land.</param>
    public void MoveCurrentFoodTypeForPickup(
        IReadOnlyList<Food> availableFoodListForPut,
        FoodType foodType,
        bool isPickupFoodProcessed,
        Action OnPass,
        Action<Food>? OnMoveComplete,
        Action OnProcessComplete)
    {
        if (availableFoodListForPut.Count == 0 || isPickupFoodProcessed)
            return;

        FoodStackHolder[] slots =
            [.. UnsentSlots().Where(slot => slot.SelfFoodType == foodType).TakeLast(availableFoodListForPut.Count)];
        if (slots.Length == 0)
        {
            RestartCompaction();
            return;
        }

        Food[] places = [.. availableFoodListForPut.Take(slots.Length)];
        foodStackSorter.StopSortingStackRun();
        OnPass();
        SendTopFirst(slots, index => places[index].Transform, toPickup, Land, cancelTokenMovePickup.Token)
            .NoteInterruption();

        void Land(int index, FoodStackHolder slot, Food carried)
        {
            TakeBack(slot);

            // A shelf that was reset meanwhile may have given the place to another unload.
            if (availableFoodListForPut.Contains(places[index]))
            {
                places[index].ShowWithReplacedMesh(carried.MeshRenderer, carried.MeshFilter);
                OnMoveComplete?.Invoke(places[index]);
            }

            if (index > 0)
                return;

            OnProcessComplete();
            OnPickupProcessComplete?.Invoke();
            RestartCompaction();
        }
    }

    /// <summary>Dumps everything that the stack shows into the bin or the box.</summary>
    public void MoveAllAvailableToTarget(
        Transform target,
        Action<Food>? OnPathComplete = null,
        Action? OnStartProcess = null,
        Action? OnFinishProcess = null)
    {
        foodStackSorter.StopSortingStackRun();
        FoodStackHolder[] slots = [.. UnsentSlots()];
        if (slots.Length > 0 && !isMoveToTargetProcessed)
            Dump(cancelTokenMoveBin.Token).NoteInterruption();

        async Routine Dump(CancellationToken reset)
        {
            isMoveToTargetProcessed = true;
            OnStartProcess?.Invoke();
            try
            {
                await SendTopFirst(slots, _ => target, toTarget, Land, reset);
            }
            finally
            {
                if (!reset.IsCancellationRequested)
                    isMoveToTargetProcessed = false;
            }
        }

        void Land(int index, FoodStackHolder slot, Food carried)
        {
            OnPathComplete?.Invoke(carried);
            TakeBack(slot);
            if (index > 0)
                return;

            OnFinishProcess?.Invoke();

            // What flew in during the dump would otherwise hang in the air.
            if (!AvailableStackIsEmpty())
                RestartCompaction();
        }
    }

    /// <summary>Eats the top item.</summary>
    public void HideLastAvailableFood()
    {
        if (UnsentSlots().LastOrDefault() is not { } top)
            return;

        DeactivateCurrentStackHolderFood(top, isDeactivationSmooth: true);
        top.ResetLocalPosition();
        DecrementStackHolderTransformIndex();
    }

    public void TrySortStackRunOnQuitPickup() => RestartCompaction();

    private IEnumerable<FoodStackHolder> UnsentSlots() => availableFoodStackHolders.Where(static slot => !slot.IsSent);

    /// <summary>Claims all the slots before the first one leaves, so that no other transfer takes one.</summary>
    private async Routine SendTopFirst(
        FoodStackHolder[] slots,
        Func<int, Transform> targetOf,
        Pace pace,
        Action<int, FoodStackHolder, Food> onLanded,
        CancellationToken reset)
    {
        foreach (var slot in slots)
            slot.SetSentStatus();

        for (var index = slots.Length - 1; index >= 0 && !StackIsEmpty(); index--)
        {
            Launch(slots[index], index);
            await Wait.Seconds(pace.Interval, reset);
        }

        void Launch(FoodStackHolder slot, int index)
        {
            var carried = slot.CurrentFood ?? throw new InvalidOperationException("An empty slot has nothing to send.");
            slot.MoveToTarget(targetOf(index), pace.Duration, pace.Height, () => onLanded(index, slot, carried));
            DecrementStackHolderTransformIndex();
        }
    }

    /// <summary>Empties a slot that has landed and puts it back on its anchor.</summary>
    private void TakeBack(FoodStackHolder slot)
    {
        DeactivateCurrentStackHolderFood(slot);
        slot.ResetLocalPosition();
    }

    private void CancelTransfers()
    {
        cancelTokenReceive.Cancel();
        cancelTokenMovePickup.Cancel();
        cancelTokenMoveBin.Cancel();
    }

    private void RestartCompaction()
    {
        foodStackSorter.StopSortingStackRun();
        foodStackSorter.TrySortStackRun(foodStackHoldersLimited);
    }

    /// <summary>The flight of each item of a transfer, and the seconds from one launch to the next.</summary>
    private readonly record struct Pace(float Duration, float Height, float Interval);
}
