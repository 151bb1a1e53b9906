using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The pace and the appetite of the customers. Times are in seconds.</summary>
public sealed class AICustomerSettings : SOLoader<AICustomerSettings>, IStackSettings
{
    [JsonInclude]
    private Bounds foodStackRandomLimit { get; init; }

    public float FindRequestFrequency { get; init; } = 0.25f;
    public float DelayAfterFindRequest { get; init; } = 1;
    public float SendCustomerFrequency { get; init; } = 2;
    public int CurrentStackLimit { get; init; } = 3;
    public ParabolicCurveMoves CurveMoves { get; init; } = new();
    public float MoveCurrentTypeToPickupFrequency { get; init; } = 0.025f;
    public float MoveAllToBinFrequency { get; init; } = 0.025f;
    public float FaceToCashierDuration { get; init; } = 0.25f;
    public float EatFoodDuration { get; init; } = 2;
    public float WaitIfStackIsNotFullDuration { get; init; } = 5;
    public float PrepareFoodForEatingPlaceDuration { get; init; } = 2;

    /// <summary>Draws how many items a customer wants.</summary>
    public int FoodStackRandomLimitNumber() => App.Random.Next(foodStackRandomLimit.x, foodStackRandomLimit.y + 1);

    /// <summary>From x to y, both included.</summary>
    private readonly record struct Bounds(int x, int y);
}
