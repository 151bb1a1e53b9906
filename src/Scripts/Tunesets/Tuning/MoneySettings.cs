using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>What a bale of money is worth, and how it appears and flies to the player.</summary>
public sealed class MoneySettings : SOLoader<MoneySettings>
{
    [JsonInclude]
    public int MoneyBalePrice { get; private init; } = 5;

    [JsonInclude]
    public float MoveCurveToTargetDuration { get; private init; } = 0.4f;

    [JsonInclude]
    public float MoveCurveToTargetHeight { get; private init; } = 1.2f;

    [JsonInclude]
    public float MoveCurveToTargetScaleDown { get; private init; } = 0.75f;

    /// <summary>How many bales take off in one fixed step.</summary>
    [JsonInclude]
    public int MaxAsyncIterationsCount { get; private init; } = 20;

    [JsonInclude]
    public float MoneyBaleShowScaleDuration { get; private init; } = 0.25f;

    [JsonInclude]
    public Ease ShowScaleEase { get; private init; } = Ease.OutBack;
}
