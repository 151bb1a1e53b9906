using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings of the kitchen, in seconds.</summary>
public sealed class KitchenSettings : SOLoader<KitchenSettings>
{
    public float FindPlaceForCookFoodFrequency { get; init; } = 0.1f;
}
