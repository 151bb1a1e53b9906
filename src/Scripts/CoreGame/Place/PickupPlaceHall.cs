namespace Quorvane.Main;

/// <summary>All the shelves: says what a new customer should come for, and books shelves for the sorters.</summary>
/// <param name="pickupPlaces">In the order of every search. Those that are still locked are inactive.</param>
public sealed class PickupPlaceHall(PickupPlace[] pickupPlaces) : Component
{
    private readonly List<FoodType> bookedRequests = [];

    public IReadOnlyList<PickupPlace> Places => pickupPlaces;
    public IReadOnlyList<FoodType> BookedRequests => bookedRequests;

    public void Setup()
    {
        foreach (var shelf in pickupPlaces)
            shelf.Setup();
    }

    public void SelfReset()
    {
        bookedRequests.Clear();
        foreach (var shelf in pickupPlaces)
            shelf.ResetPickupPlace();
    }

    /// <summary>The food of the first stocked shelf, else of the first empty one, else none.</summary>
    public FoodType FindAvailablePickupPlace(ReadOnlySpan<FoodType> exceptedFoodTypes)
    {
        PickupPlace? firstEmpty = null;
        foreach (var shelf in pickupPlaces)
        {
            if (!shelf.SceneObject.IsActive || exceptedFoodTypes.Contains(shelf.FoodType))
                continue;

            if (shelf.IsAnyAvailableFoodForPickup)
                return shelf.FoodType;
            firstEmpty ??= shelf;
        }

        return firstEmpty?.FoodType ?? FoodType.None;
    }

    /// <summary>Books the emptiest shelf that is not booked yet, and gives its number of empty slots.</summary>
    public (int Count, FoodType Type) FindMostImportantRequest()
    {
        var request = (Count: 0, Type: FoodType.None);
        foreach (var shelf in pickupPlaces)
        {
            if (shelf.SceneObject.IsActive && shelf.RequestCount > request.Count && !IsBooked(shelf))
                request = (shelf.RequestCount, shelf.FoodType);
        }

        if (request.Count > 0)
            bookedRequests.Add(request.Type);
        return request;
    }

    public void RemoveBookedRequest(FoodType foodType) => bookedRequests.Remove(foodType);

    private bool IsBooked(PickupPlace shelf) => bookedRequests.Contains(shelf.FoodType);
}
