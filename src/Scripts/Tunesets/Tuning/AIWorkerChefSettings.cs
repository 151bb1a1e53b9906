/*
 * Groups the chef's speed, cooking and search timings with the curve that carries food to the
 * shelf; a value missing from the JSON keeps its initializer. MaxSpeed, the curve's height and the
 * iteration count are not times.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The pace of the chef, and how freshly cooked food pops up. Times are in seconds.</summary>
public sealed class AIWorkerChefSettings : SOLoader<AIWorkerChefSettings>
{
    [JsonInclude]
    public float MaxSpeed { get; private init; } = 3;

    [JsonInclude]
    public float SendToFoodShelfFrequency { get; private init; } = 0.1f;

    [JsonInclude]
    public float CookFoodFrequency { get; private init; } = 0.25f;

    [JsonInclude]
    public float BornFoodScaleDuration { get; private init; } = 0.25f;

    /// <summary>
    /// OutBack runs a little past its end value before it settles there.
    /// </summary>
    [JsonInclude]
    public Ease Ease { get; private init; } = Ease.OutBack;

    [JsonInclude]
    public float MoveCurveToFoodShelfDuration { get; private init; } = 0.4f;

    [JsonInclude]
    public float MoveCurveToFoodShelfHeight { get; private init; } = 0.7f;

    [JsonInclude]
    public int FindRequestsIterationsCount { get; private init; } = 2;

    [JsonInclude]
    public float FindRequestsIterationsDelay { get; private init; } = 2;
}
