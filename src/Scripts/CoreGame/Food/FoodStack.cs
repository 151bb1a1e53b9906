using Quorvane.ExtensionMethod;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>
/// The column of food that someone carries. An item counts as reserved from its launch towards the stack until its
/// launch away from it, and as shown from the one landing to the other.
/// </summary>
/// <param name="foodStackHolders">Every slot of the column, bottom first.</param>
public sealed partial class FoodStack(FoodStackSorter foodStackSorter, IEnumerable<FoodStackHolder> foodStackHolders)
    : Component
{
    private readonly FoodStackHolder[] column = [.. foodStackHolders];
    private readonly List<FoodStackHolder> foodStackHoldersLimited = [];

    /// <summary>The shown slots, bottom first.</summary>
    private readonly List<FoodStackHolder> availableFoodStackHolders = [];

    private int stackHolderTransformIndex;
    private int currentStackLimit;
    private bool hasAccessToInteract = true;

    public event Action? OnStackModelFilled;
    public event Action? OnStackModelFull;
    public event Action? OnStackModelEmptied;
    public event Action? OnStackIndexEmptied;
    public event Action? OnStackIndexFullEmptied;

    /// <summary>The slots in use, bottom first.</summary>
    public IReadOnlyList<FoodStackHolder> Slots => foodStackHoldersLimited;

    /// <summary>The items at rest on the stack and those flying towards it.</summary>
    public int ReservedCount => stackHolderTransformIndex;

    public int IncomingCount => stackHolderTransformIndex - RestingCount;
    public bool IsAnyFoodIncoming => IncomingCount > 0;

    /// <summary>Whether an item launched now is sure of a slot: one that is still flying away is no use yet.</summary>
    public bool HasRoom => hasAccessToInteract && FreeSlot(IncomingCount) is not null;

    /// <summary>The anchor of the top item.</summary>
    public Transform LastAvailableParent => availableFoodStackHolders.LastElement().Transform.Parent ?? Transform;

    private int RestingCount => CountShown(static slot => !slot.IsInFlight);

    public void Setup(IStackSettings settings) => Setup(
        settings.CurrentStackLimit,
        settings.CurveMoves.ToPickupDuration,
        settings.CurveMoves.ToPickupHeight,
        settings.MoveCurrentTypeToPickupFrequency,
        settings.CurveMoves.ToBinDuration,
        settings.CurveMoves.ToBinHeight,
        settings.MoveAllToBinFrequency);

    public void Setup(
        int currentStackLimit,
        float toPickupDuration,
        float toPickupHeight,
        float moveCurrentTypeToPickupFrequency,
        float toBinDuration,
        float toBinHeight,
        float moveAllToBinFrequency)
    {
        OpenInteractionAccess();
        UseLowestSlots(column.Length);
        this.currentStackLimit = currentStackLimit;
        toPickup = new Pace(toPickupDuration, toPickupHeight, moveCurrentTypeToPickupFrequency);
        toTarget = new Pace(toBinDuration, toBinHeight, moveAllToBinFrequency);
        DowngradeFoodStackHoldersLimit(currentStackLimit);
    }

    /// <param name="elementsToRemove">How many slots are kept in use.</param>
    public void DowngradeFoodStackHoldersLimit(int elementsToRemove)
    {
        if (elementsToRemove >= 0 && elementsToRemove < Slots.Count)
            UseLowestSlots(elementsToRemove);
    }

    public void UpgradeFoodStackHoldersLimit(int elementsToAdd)
    {
        if (elementsToAdd <= 0)
            return;

        UseLowestSlots(Slots.Count + Math.Min(elementsToAdd, column.Length - Slots.Count));
        currentStackLimit = Slots.Count;
    }

    public void SetFoodStackHoldersLimit(int newLimit)
    {
        DowngradeFoodStackHoldersLimit(0);
        UpgradeFoodStackHoldersLimit(newLimit);
    }

    public bool StackIsFull() => stackHolderTransformIndex == Slots.Count;

    public bool StackIsEmpty() => stackHolderTransformIndex == 0;

    public bool AvailableStackIsEmpty() => availableFoodStackHolders.Count == 0;

    public int AvailableStackCount() => availableFoodStackHolders.Count;

    public bool IsAnyFoodInStack() => CountShown(static slot => slot.SelfFoodType != FoodType.ForBin) > 0;

    public bool IsAnyFoodForBinInStack() => CountShown(static slot => slot.SelfFoodType == FoodType.ForBin) > 0;

    /// <summary>Where the next item flies to: the lowest empty slot that nothing is flying to yet.</summary>
    public Transform CurrentStackHolderTransform() =>
        FreeSlot(IncomingCount)?.Transform ?? throw new InvalidOperationException("The stack has no room.");

    public void IncrementStackHolderTransformIndex()
    {
        if (hasAccessToInteract)
            stackHolderTransformIndex++;
    }

    public void DecrementStackHolderTransformIndex()
    {
        if (!hasAccessToInteract)
            return;

        if (stackHolderTransformIndex > 0)
        {
            stackHolderTransformIndex--;
            OnStackIndexEmptied?.Invoke();
        }

        if (stackHolderTransformIndex == 0)
            OnStackIndexFullEmptied?.Invoke();
    }

    /// <summary>Shows an item that was reserved in the lowest empty slot.</summary>
    public void ActivateStackHolderFood(Food food)
    {
        if (!hasAccessToInteract || IncomingCount <= 0 || FreeSlot() is not { } slot)
            return;

        slot.ShowFood(food);
        availableFoodStackHolders.Clear();
        availableFoodStackHolders.AddRange(foodStackHoldersLimited.Where(static used => used.IsSelfFoodExist));
        OnStackModelFilled?.Invoke();
        if (RestingCount == currentStackLimit)
            OnStackModelFull?.Invoke();
    }

    public void DeactivateCurrentStackHolderFood(FoodStackHolder foodStackHolder, bool isDeactivationSmooth = false)
    {
        if (!hasAccessToInteract)
            return;

        if (isDeactivationSmooth)
            foodStackHolder.SmoothHideFoodAndReset();
        else
            foodStackHolder.HideFoodAndReset();
        availableFoodStackHolders.Remove(foodStackHolder);
        OnStackModelEmptied?.Invoke();
    }

    public void OpenInteractionAccess() => hasAccessToInteract = true;

    public void CloseInteractionAccess() => hasAccessToInteract = false;

    /// <summary>Empties the stack at once. What is in the air still lands, but never on this stack.</summary>
    public void ResetStackAndCloseInteractionAccess()
    {
        CloseInteractionAccess();
        CancelTransfers();
        foreach (var slot in column)
            slot.HideFoodAndReset();
        availableFoodStackHolders.Clear();
        isMoveToTargetProcessed = false;
        stackHolderTransformIndex = 0;
    }

    /// <summary>Empties the stack and leaves it ready for more.</summary>
    public void DiscardAll()
    {
        ResetStackAndCloseInteractionAccess();
        OpenInteractionAccess();
    }

    private void UseLowestSlots(int count)
    {
        // Compactions have moved the slots in use between anchors.
        foodStackHoldersLimited.CopyTo(column);
        foodStackHoldersLimited.Clear();
        foodStackHoldersLimited.AddRange(column.AsSpan(0, count));
    }

    private FoodStackHolder? FreeSlot(int skipped = 0)
    {
        foreach (var slot in foodStackHoldersLimited)
        {
            if (slot.IsFree && skipped-- <= 0)
                return slot;
        }

        return null;
    }

    private int CountShown(Predicate<FoodStackHolder> matches)
    {
        var count = 0;
        foreach (var slot in availableFoodStackHolders)
            count += matches(slot) ? 1 : 0;
        return count;
    }
}
