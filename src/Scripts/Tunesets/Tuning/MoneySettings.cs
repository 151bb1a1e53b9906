using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>What a bale of money is worth, and how it appears and flies to the player.</summary>
public sealed class MoneySettings : SOLoader<MoneySettings>
{
    public int MoneyBalePrice { get; init; } = 5;
    public float MoveCurveToTargetDuration { get; init; } = 0.4f;
    public float MoveCurveToTargetHeight { get; init; } = 1.2f;
    public float MoveCurveToTargetScaleDown { get; init; } = 0.75f;

    /// <summary>How many bales take off in one fixed step.</summary>
    public int MaxAsyncIterationsCount { get; init; } = 20;

    public float MoneyBaleShowScaleDuration { get; init; } = 0.25f;
    public Ease ShowScaleEase { get; init; } = Ease.OutBack;
}
