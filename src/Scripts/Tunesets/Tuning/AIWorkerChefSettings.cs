using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The pace of the chef, and how freshly cooked food pops up. Times are in seconds.</summary>
public sealed class AIWorkerChefSettings : SOLoader<AIWorkerChefSettings>
{
    public float MaxSpeed { get; init; } = 3;
    public float SendToFoodShelfFrequency { get; init; } = 0.1f;
    public float CookFoodFrequency { get; init; } = 0.25f;
    public float BornFoodScaleDuration { get; init; } = 0.25f;
    public Ease Ease { get; init; } = Ease.OutBack;
    public float MoveCurveToFoodShelfDuration { get; init; } = 0.4f;
    public float MoveCurveToFoodShelfHeight { get; init; } = 0.7f;
    public int FindRequestsIterationsCount { get; init; } = 2;
    public float FindRequestsIterationsDelay { get; init; } = 2;
}
