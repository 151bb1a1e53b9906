using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings of the kitchen, in seconds.</summary>
public sealed class KitchenSettings : SOLoader<KitchenSettings>
{
    [JsonInclude]
    public float FindPlaceForCookFoodFrequency { get; private init; } = 0.1f;
}
