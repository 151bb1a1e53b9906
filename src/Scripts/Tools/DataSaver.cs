using System.Text.Json;

namespace Quorvane.Tools;

/// <summary>Keeps one value of each type in the preferences, as JSON.</summary>
public static class DataSaver
{
    public static void SaveAsJSON<TValue>(TValue value)
    {
        var key = KeyOf<TValue>();
        var json = JsonSerializer.Serialize(value, SavedJson.Format);
        App.Preferences.Write(key, json);
        Log.Info($"Saved from key: {key}, data: {json}");
    }

    /// <exception cref="JsonException">The stored text is not a <typeparamref name="TValue"/>.</exception>
    public static TValue? TryLoadAsJSON<TValue>(out bool isAnyData)
    {
        var key = KeyOf<TValue>();
        isAnyData = HasOrWarn(key);
        if (!isAnyData)
            return default;

        var json = App.Preferences.ReadText(key) ?? "";
        Log.Info($"Loaded from key: {key}, data: {json}");
        return JsonSerializer.Deserialize<TValue>(json, SavedJson.Format);
    }

    public static TValue? LoadAsJSON<TValue>() => TryLoadAsJSON<TValue>(out _);

    public static void DeleteAsJSON<TValue>()
    {
        var key = KeyOf<TValue>();
        if (!HasOrWarn(key))
            return;

        App.Preferences.Remove(key);
        Log.Info($"Deleted data of key: {key}");
    }

    /// <summary>Wipes the preferences, all progress included.</summary>
    public static void DeleteAll()
    {
        App.Preferences.Clear();
        Log.Info("All data deleted");
    }

    // The FullName of a generic type holds assembly versions, and would lose the saved value with each release.
    private static string KeyOf<TValue>() => typeof(TValue).ToString();

    private static bool HasOrWarn(string key)
    {
        var has = App.Preferences.Has(key);
        if (!has)
            Log.Warning($"Data of key: {key} dosent exist");
        return has;
    }
}
