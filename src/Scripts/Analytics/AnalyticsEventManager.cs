namespace Quorvane.Analytics;

/// <summary>The place for level events. No analytics service is attached, so nothing is collected or sent.</summary>
public sealed class AnalyticsEventManager
{
    public const string levelLost = "level_lost";
    public const string levelPassed = "level_passed";

    public void LevelLostEvent(int levelIndex)
    {
    }

    public void LevelPassedEvent(int levelIndex)
    {
    }
}
