/*
 * Tunes the refresh of a shelf's collider and the curved flight of food to the customer. The
 * refresh count and the curve's height are not times; a value missing from the JSON keeps its
 * initializer.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>How a shelf hands food to a customer. Times are in seconds.</summary>
public sealed class PickupPlaceSettings : SOLoader<PickupPlaceSettings>
{
    [JsonInclude]
    public float PickupPlaceRefreshColliderDuration { get; private init; } = 0.1f;

    [JsonInclude]
    public int PickupPlaceRefreshColliderCount { get; private init; } = 1;

    [JsonInclude]
    public float MoveCurveToCostumerDuration { get; private init; } = 0.65f;

    [JsonInclude]
    public float MoveCurveToCostumerHeight { get; private init; } = 1.45f;

    [JsonInclude]
    public float PickupAvailableFoodFrequency { get; private init; } = 0.25f;
}
