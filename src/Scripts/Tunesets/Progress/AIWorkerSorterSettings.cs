/*
 * Adds a third staged upgrade, the number of hired sorters, to the speed and stack limit stages of
 * the base class. The keys given to the base constructor keep the sorters' progress under names of
 * their own.
 */
using System.Text.Json.Serialization;

namespace Quorvane.Tuneset;

/// <summary>The sorters' upgrades, and how many of them have been hired.</summary>
public sealed class AIWorkerSorterSettings()
    : CarrierSettings<AIWorkerSorterSettings>(AI_SpeedStageDataKey, AI_StackLimitStageDataKey)
{
    private const string AI_SpeedStageDataKey = "AI_SpeedStageDataKey";
    private const string AI_StackLimitStageDataKey = "AI_StackLimitStageDataKey";
    private const string AI_SortersCountKey = "AI_SortersCountKey";
    /// <summary>
    /// This is passed where the base class passes a start stage index, so it means a stage and not
    /// a number of sorters.
    /// </summary>
    private const int startSortersCount = 0;

    [JsonInclude]
    private List<SortersCountPreset> sortersCountPresets { get; init; } = [];

    [JsonInclude]
    public float RunRequestManagingFrequency { get; private init; } = 0.5f;

    public int CurrentSortersCount => SortersCountData.Current.count;
    public int CurrentSortersCountStage => SortersCountData.Stage;

    /// <summary>The number of hiring stages, the first one included.</summary>
    public int MaxSortersCount => SortersCountData.Count;

    public bool IsMaxSortersCountAchieved => SortersCountData.IsAtMax;
    public int NextSortersCountPrice => SortersCountData.Next.price;

    private StageTable<SortersCountPreset> SortersCountData => new(
        AI_SortersCountKey,
        startSortersCount,
        sortersCountPresets,
        atMaxWarning: "You have achieved max sorters count:",
        belowZeroWarning: "Sorters count cant be smaller than 0");

    public void LevelUpToSortersCount() => SortersCountData.Upgrade();

    protected override void ResetStages()
    {
        // SelfReset in the base class calls this override. Without the base call, speed and stack
        // limit would keep their stages.
        base.ResetStages();
        SortersCountData.Reset();
    }

    private sealed class SortersCountPreset : StagePreset
    {
        public int count = 0;
    }
}
