/*
 * Supplies the player's turning speed and the food sorter's timings, and passes its base class the
 * two keys for the speed and stack limit stages.
 */
using System.Text.Json.Serialization;

namespace Quorvane.Tuneset;

/// <summary>The player's upgrades and handling, and the timings that every stack shares.</summary>
public sealed class PlayerSettings() : CarrierSettings<PlayerSettings>(speedStageDataKey, stackLimitStageDataKey)
{
    /// <summary>
    /// Constants, because arguments to the base constructor cannot read instance members.
    /// </summary>
    private const string speedStageDataKey = "speedStageDataKey";
    private const string stackLimitStageDataKey = "stackLimitStageDataKey";

    [JsonInclude]
    public float RotationSpeed { get; private init; } = 9;

    [JsonInclude]
    public float FoodStackHolderSorterFrequency { get; private init; } = 0.1f;

    [JsonInclude]
    public float FoodStackHolderSorterDelay { get; private init; } = 0.5f;
}
