using System.Text.Json.Nodes;

namespace Quorvane.Harness;

/// <summary>The shipped settings files, except those that a test replaces or takes away.</summary>
public sealed class ResourceOverrides : IResourceFolder
{
    private readonly ShippedResources shipped = new();
    private readonly Dictionary<string, Func<string?>> overrides = [];

    /// <summary>Replaces the settings of one type; "{}" gives its defaults, and null a missing file.</summary>
    public void Replace<T>(string? json) where T : SettingsAsset => Override<T>(() => json);

    /// <summary>Makes reading the settings of one type fail as a disk would.</summary>
    public void Refuse<T>(Exception failure) where T : SettingsAsset => Override<T>(() => throw failure);

    /// <summary>The settings of one type as the game would read them now.</summary>
    public JsonNode JsonOf<T>() where T : SettingsAsset =>
        JsonNode.Parse(Read(PathOf<T>()) ?? "{}") ?? new JsonObject();

    public string? Read(string path) => overrides.TryGetValue(path, out var read) ? read() : shipped.Read(path);

    private void Override<T>(Func<string?> read) where T : SettingsAsset
    {
        overrides[PathOf<T>()] = read;
        App.Assets.UnloadSettings();
    }

    private static string PathOf<T>() => $"Tunesets/{typeof(T).FullName}";
}
