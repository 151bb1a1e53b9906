namespace Quorvane.Tuneset;

/// <summary>The player's upgrades and handling, and the timings that every stack shares.</summary>
public sealed class PlayerSettings() : CarrierSettings<PlayerSettings>(speedStageDataKey, stackLimitStageDataKey)
{
    private const string speedStageDataKey = "speedStageDataKey";
    private const string stackLimitStageDataKey = "stackLimitStageDataKey";

    public float RotationSpeed { get; init; } = 9;
    public float FoodStackHolderSorterFrequency { get; init; } = 0.1f;
    public float FoodStackHolderSorterDelay { get; init; } = 0.5f;
}
