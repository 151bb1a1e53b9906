/*
 * Holds the values for the take-away box in a nested group, so the JSON needs a PastryBox object
 * around them rather than a flat list.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The timings at the register.</summary>
public sealed class CashRegisterSettings : SOLoader<CashRegisterSettings>
{
    /// <summary>
    /// Starts as a full set of defaults, which stays if the JSON has no such object. An object with
    /// only some values keeps the defaults for the rest.
    /// </summary>
    [JsonInclude]
    public PastryBoxSettings PastryBox { get; private init; } = new();

    /// <summary>How the take-away box appears, opens and flies to its customer.</summary>
    public sealed class PastryBoxSettings
    {
        [JsonInclude]
        public float MoveCurveToTargetDuration { get; private init; } = 0.65f;

        [JsonInclude]
        public float MoveCurveToTargetHeight { get; private init; } = 1.45f;

        [JsonInclude]
        public float BornTime { get; private init; } = 0.65f;

        [JsonInclude]
        public float OpenBoxDuration { get; private init; } = 1;

        [JsonInclude]
        public Ease EaseOpen { get; private init; } = Ease.OutBack;
    }
}
