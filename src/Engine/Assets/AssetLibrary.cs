using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Engine;

/// <summary>Loads settings by path and other assets by address.</summary>
public sealed class AssetLibrary
{
    private static readonly JsonSerializerOptions SettingsFormat = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new SpriteAddressConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private readonly IResourceFolder resources;
    private readonly IReadOnlyDictionary<string, Func<Asset>> addresses;
    private readonly List<SettingsAsset> loadedSettings = [];

    internal AssetLibrary(IResourceFolder resources, IReadOnlyDictionary<string, Func<Asset>> addresses) =>
        (this.resources, this.addresses) = (resources, addresses);

    /// <summary>
    /// Reads a settings file afresh. A sprite in it is written as its address. Null if there is no such file, which
    /// is for the caller to report, or if the file cannot be read, which is an error that names it.
    /// </summary>
    public T? LoadSettings<T>(string path) where T : SettingsAsset
    {
        try
        {
            if (resources.Read(path) is not { } json)
                return null;

            var settings = JsonSerializer.Deserialize<T>(json, SettingsFormat)
                ?? throw new JsonException("It is null.");
            settings.Name = Path.GetFileName(path);
            loadedSettings.Add(settings);
            return settings;
        }
        catch (Exception exception)
        {
            Log.Error($"The settings file \"{path}\" could not be loaded: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Reads a settings file and forgets it, on any thread, before the game runs. Reading by reflection spends far
    /// longer learning a class than reading its file, and the game's own first read of each is spared that.
    /// </summary>
    public static void ReadAhead(IResourceFolder resources, string path, Type settingsClass)
    {
        try
        {
            if (resources.Read(path) is { } json)
                JsonSerializer.Deserialize(json, settingsClass, SettingsFormat);
        }
        catch (Exception)
        {
            // What is wrong with the file is for the game's own read of it to report.
        }
    }

    /// <summary>Marks every settings asset as unloaded, so that its next use reads its file again.</summary>
    public void UnloadSettings()
    {
        loadedSettings.ForEach(settings => settings.IsUnloaded = true);
        loadedSettings.Clear();
    }

    /// <summary>
    /// Loads the asset at an address; the wait gives null if that fails. An address that nothing has is for the
    /// caller to report; an asset that cannot be made is an error that names it.
    /// </summary>
    public BackgroundWait<Asset?> Load(string address)
    {
        Asset? asset = null;
        try
        {
            if (addresses.ContainsKey(address))
                asset = Make<Asset>(address);
        }
        catch (Exception exception)
        {
            Log.Error($"The asset \"{address}\" could not be loaded: {exception.Message}");
        }

        return Wait.For(Task.FromResult(asset));
    }

    /// <summary>Gives back an asset from <see cref="Load"/>.</summary>
    public void Release(Asset asset) => asset.IsUnloaded = true;

    internal T Make<T>(string address) where T : Asset
    {
        if (addresses.GetValueOrDefault(address)?.Invoke() is not T asset)
            throw new KeyNotFoundException($"No {typeof(T).Name} has the address \"{address}\".");

        asset.IsUnloaded = false;
        return asset;
    }
}
