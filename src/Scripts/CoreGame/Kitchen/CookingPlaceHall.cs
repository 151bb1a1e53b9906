using Quorvane.Tools;

namespace Quorvane.Main;

/// <summary>The racks by their food, in the order in which the chef hears of their requests.</summary>
public sealed class CookingPlaceHall(SerializableDictionary<FoodType, CookingPlace> places) : Component
{
    public IReadOnlyDictionary<FoodType, CookingPlace> Places => places.dictionary;

    /// <summary>The same racks in a form that can be polled without allocating.</summary>
    public OrderedDictionary<FoodType, CookingPlace>.ValueCollection Racks => places.dictionary.Values;

    public CookingPlace Place(FoodType foodType) => places[foodType];

    public void Setup()
    {
        foreach (var rack in Racks)
            rack.Setup();
    }

    public void ResetCookingPlaces()
    {
        foreach (var rack in Racks)
            rack.ResetCookingPlace();
    }
}
