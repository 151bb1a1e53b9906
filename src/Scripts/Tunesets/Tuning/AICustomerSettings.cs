/*
 * Collects the waiting times, stack limit and order size of the customers, with defaults for
 * values that the JSON leaves out. Through IStackSettings, code that handles stacks can read the
 * limit, the curve and the two move timings without knowing that the carrier is a customer. The
 * names ending in Frequency hold seconds too, so a larger number means a longer wait.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The pace and the appetite of the customers. Times are in seconds.</summary>
public sealed class AICustomerSettings : SOLoader<AICustomerSettings>, IStackSettings
{
    /// <summary>
    /// Both ends can be drawn, since the draw adds one to the excluded upper end: 2 and 4 become
    /// Next(2, 5), which gives 2, 3 or 4. Left out of the JSON, both are 0.
    /// </summary>
    [JsonInclude]
    private Bounds foodStackRandomLimit { get; init; }

    [JsonInclude]
    public float FindRequestFrequency { get; private init; } = 0.25f;

    [JsonInclude]
    public float DelayAfterFindRequest { get; private init; } = 1;

    [JsonInclude]
    public float SendCustomerFrequency { get; private init; } = 2;

    [JsonInclude]
    public int CurrentStackLimit { get; private init; } = 3;

    [JsonInclude]
    public ParabolicCurveMoves CurveMoves { get; private init; } = new();

    [JsonInclude]
    public float MoveCurrentTypeToPickupFrequency { get; private init; } = 0.025f;

    [JsonInclude]
    public float MoveAllToBinFrequency { get; private init; } = 0.025f;

    [JsonInclude]
    public float FaceToCashierDuration { get; private init; } = 0.25f;

    [JsonInclude]
    public float EatFoodDuration { get; private init; } = 2;

    [JsonInclude]
    public float WaitIfStackIsNotFullDuration { get; private init; } = 5;

    [JsonInclude]
    public float PrepareFoodForEatingPlaceDuration { get; private init; } = 2;

    /// <summary>Draws how many items a customer wants.</summary>
    public int FoodStackRandomLimitNumber() => App.Random.Next(foodStackRandomLimit.x, foodStackRandomLimit.y + 1);

    /// <summary>From x to y, both included.</summary>
    private readonly record struct Bounds(int x, int y);
}
