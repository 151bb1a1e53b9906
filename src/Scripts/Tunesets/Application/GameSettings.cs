/*
 * Combines two kinds of settings: values read from the asset file, which InitSettings applies to
 * the engine, and player choices, which live in the preferences under the keys below. The choices
 * are read from the preferences on each access and not cached here, so a change shows at once to
 * whoever asks next.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>What the engine is set to at start-up, and the player's choices on the settings screen.</summary>
public sealed class GameSettings : SOLoader<GameSettings>
{
    private const int defaultQualityLevel = 1;
    private const string qualityLevelKey = "qualityLevelKey";
    private const string tutorialPassKey = "tutorialPassKey";
    private const string playSoundsKey = "playSoundsKey";
    private const string playMusicKey = "playMusicKey";

    private static readonly StoredFlag TutorialPass = new(tutorialPassKey);
    /// <summary>
    /// The fallback of true for sounds and music matches what SelfReset writes.
    /// </summary>
    private static readonly StoredFlag PlaySounds = new(playSoundsKey, Fallback: true);
    private static readonly StoredFlag PlayMusic = new(playMusicKey, Fallback: true);

    [JsonInclude]
    private float gravity_Y { get; init; }

    [JsonInclude]
    private int fpsCount { get; init; }

    [JsonInclude]
    public string AndroidAppsMarketLink { get; private init; } = "";

    [JsonInclude]
    public string IOSAppsMarketLink { get; private init; } = "";

    [JsonInclude]
    public string GameSceneAddress { get; private init; } = "";

    /// <summary>
    /// The choice belongs to the preferences, not to the asset. If it were read from the file,
    /// loading would run the setter and overwrite what the player chose.
    /// </summary>
    [JsonIgnore]
    public bool CanPlaySounds
    {
        get => PlaySounds.IsSet;
        set => PlaySounds.Set(value);
    }

    [JsonIgnore]
    public bool CanPlayMusic
    {
        get => PlayMusic.IsSet;
        set => PlayMusic.Set(value);
    }

    [JsonIgnore]
    public bool HasTutorialPassed
    {
        get => TutorialPass.IsSet;
        set => TutorialPass.Set(value);
    }

    public void InitSettings()
    {
        App.Physics.Gravity = new Vector3(0, gravity_Y, 0);
        App.Display.TargetFrameRate = fpsCount;
        // Writing back the level just read also repairs the stored one: with 3 profiles, a stored
        // 5 reads as 2 and is saved as 2.
        SetQualityLevel(GetQualityLevel());
    }

    /// <summary>A stored level that the engine does not have reads as the nearest one that it has.</summary>
    public int GetQualityLevel() => Math.Clamp(
        App.Preferences.ReadInt(qualityLevelKey, defaultQualityLevel),
        0,
        App.Display.QualityProfiles.Count - 1);

    public void SetQualityLevel(int level)
    {
        App.Preferences.Write(qualityLevelKey, level);
        App.Display.QualityLevel = level;
    }

    private void LogResolution() => Log.Info($"Screen resolution: {App.Display.Size.X} x {App.Display.Size.Y}");

    public void SelfReset()
    {
        // Only the stored level changes here; the engine takes it up when InitSettings next runs.
        App.Preferences.Write(qualityLevelKey, defaultQualityLevel);
        HasTutorialPassed = false;
        CanPlaySounds = true;
        CanPlayMusic = true;
        LogReset();
    }

    public void DeleteAllData()
    {
        DataSaver.DeleteAll();
        DebugColor.LogViolet($"All data deleted: {Name}");
    }
}
