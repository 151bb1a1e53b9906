/*
 * Gives carriers two independent upgrade tracks, speed and stack limit, each a StageTable over
 * presets from the settings file and a key from the subclass. The public properties and the
 * upgrade and downgrade methods all go through these tables. SelfReset calls ResetStages, which
 * subclasses extend for tracks of their own, and then logs.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>What the player and the sorters share: stages of speed and stack limit, and stack timings.</summary>
public abstract class CarrierSettings<T>(string speedKey, string stackLimitKey) : SOLoader<T>, IStackSettings
    where T : SettingsAsset
{
    private const int startSpeedStageIndex = 0;
    private const int startStackLimitStageIndex = 0;

    /// <summary>
    /// The attribute is needed because System.Text.Json skips private properties without it, and
    /// the list would stay empty.
    /// </summary>
    [JsonInclude]
    private List<SpeedStagePreset> speedStagePresets { get; init; } = [];

    [JsonInclude]
    private List<StackLimitPreset> stackLimitStagePresets { get; init; } = [];

    /// <summary>
    /// The value here holds only when the settings file leaves the property out; the same goes for
    /// the other timings.
    /// </summary>
    [JsonInclude]
    public float GetFoodFromPlaceFrequency { get; private init; } = 0.07f;

    [JsonInclude]
    public float MoveAllToBinFrequency { get; private init; } = 0.025f;

    [JsonInclude]
    public float MoveCurrentTypeToPickupFrequency { get; private init; } = 0.025f;

    [JsonInclude]
    public float FoodStackHolderResetPositionDuration { get; private init; } = 0.1f;

    [JsonInclude]
    public ParabolicCurveMoves CurveMoves { get; private init; } = new();

    public float CurrentStageSpeed => SpeedStageData.Current.speed;
    public int CurrentSpeedStage => SpeedStageData.Stage;
    public int SpeedStagesCount => SpeedStageData.Count;
    public bool IsMaxSpeedStagesAchieved => SpeedStageData.IsAtMax;
    public int NextStageSpeedPrice => SpeedStageData.Next.price;

    /// <summary>
    /// The preset's floor is the stack limit itself.
    /// </summary>
    public int CurrentStackLimit => StackLimitStageData.Current.floor;
    public int CurrentStackLimitStage => StackLimitStageData.Stage;
    public int StackLimitStagesCount => StackLimitStageData.Count;
    public bool IsMaxStackLimitAchieved => StackLimitStageData.IsAtMax;
    public int NextStackLimitPrice => StackLimitStageData.Next.price;

    /// <summary>
    /// A new table is made on each access, so no stage may be kept in a field here.
    /// </summary>
    private StageTable<SpeedStagePreset> SpeedStageData => new(
        speedKey,
        startSpeedStageIndex,
        speedStagePresets,
        atMaxWarning: "You have achieved max speed stage:",
        belowZeroWarning: "Speed stage cant be smaller than 0");

    private StageTable<StackLimitPreset> StackLimitStageData => new(
        stackLimitKey,
        startStackLimitStageIndex,
        stackLimitStagePresets,
        atMaxWarning: "You have achieved max stack limit stage:");

    public void UpgradeSpeedStageAndSave() => SpeedStageData.Upgrade();

    public void DowngradeSpeedStageAndSave() => SpeedStageData.Downgrade();

    public void UpgradeStackLimitStageAndSave() => StackLimitStageData.Upgrade();

    public void DowngradeStackLimitStageAndSave() => StackLimitStageData.Downgrade();

    /// <summary>How many more items a stack will hold at the next stage.</summary>
    public int NextStackLimitBarrier()
    {
        if (IsMaxStackLimitAchieved)
            Log.Info($"Next stack limit is achieved to max stage: {StackLimitStagesCount}");
        // If the limit is 5 now and 8 at the next stage, the result is 3. At the last stage the
        // log line does not end the method, and the subtraction still runs.
        return StackLimitStageData.Next.floor - CurrentStackLimit;
    }

    public void SelfReset()
    {
        ResetStages();
        LogReset();
    }

    /// <summary>
    /// An override should call this one, as nothing else resets these two tracks.
    /// </summary>
    protected virtual void ResetStages()
    {
        SpeedStageData.Reset();
        StackLimitStageData.Reset();
    }
}
