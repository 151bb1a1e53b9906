namespace Quorvane.Tools;

/// <summary>The base of every settings asset: it finds the one file of class <typeparamref name="T"/>.</summary>
public abstract class SOLoader<T> : SettingsAsset, ISOLoader where T : SettingsAsset
{
    private static T? immutableValue;

    /// <summary>The asset, loaded on first use. Its file ships with the game, so callers rely on it.</summary>
    public static T ImmutableValue
    {
        get
        {
            if (immutableValue is not { IsUnloaded: false })
                immutableValue = Load($"{SOProps.folderName}/{typeof(T).FullName}", isSpecific: false);
            return immutableValue!;
        }
    }

    /// <summary>Loads an asset of this class from any path, afresh each time.</summary>
    public static T? SpecificValue(string path) => Load(path, isSpecific: true);

    protected void LogReset() => DebugColor.LogViolet($"Reset data: {Name}");

    private static T? Load(string path, bool isSpecific)
    {
        var asset = App.Assets.LoadSettings<T>(path);
        if (asset is null)
        {
            Log.Warning(
                $"The settings asset could not be loaded from \"{path}\", it is null. "
                + $"File name: {typeof(T).FullName}. The path is {(isSpecific ? "specific" : "not specific")}.");
        }

        return asset;
    }
}
