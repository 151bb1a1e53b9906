using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>How a shelf hands food to a customer. Times are in seconds.</summary>
public sealed class PickupPlaceSettings : SOLoader<PickupPlaceSettings>
{
    public float PickupPlaceRefreshColliderDuration { get; init; } = 0.1f;
    public int PickupPlaceRefreshColliderCount { get; init; } = 1;
    public float MoveCurveToCostumerDuration { get; init; } = 0.65f;
    public float MoveCurveToCostumerHeight { get; init; } = 1.45f;
    public float PickupAvailableFoodFrequency { get; init; } = 0.25f;
}
