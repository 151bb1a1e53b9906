using System.Text.Json.Nodes;

namespace Quorvane.Harness;

/// <summary>The shipped settings files, except those that a test replaces or takes away.</summary>
public sealed class ResourceOverrides : IResourceFolder
{
    private readonly ShippedResources shipped = new();
    private readonly Dictionary<string, string?> overrides = [];

    /// <summary>Replaces the settings of one type; "{}" gives its defaults, and null a missing file.</summary>
    public void Replace<T>(string? json) where T : SettingsAsset
    {
        overrides[PathOf<T>()] = json;
        App.Assets.UnloadSettings();
    }

    /// <summary>The settings of one type as the game would read them now.</summary>
    public JsonNode JsonOf<T>() where T : SettingsAsset =>
        JsonNode.Parse(Read(PathOf<T>()) ?? "{}") ?? new JsonObject();

    public string? Read(string path) => overrides.TryGetValue(path, out var json) ? json : shipped.Read(path);

    private static string PathOf<T>() => $"Tunesets/{typeof(T).FullName}";
}
