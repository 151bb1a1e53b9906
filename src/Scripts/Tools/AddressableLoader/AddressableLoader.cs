/*
 * Caches loaded assets in a dictionary by address. TryLoadAssetAsync starts a load that fills it,
 * TryGetAsset only reads it, and ReleaseAsset removes the entry and hands the asset back to
 * App.Assets. A load must therefore have finished before its asset can be fetched; the success
 * callback marks that moment.
 */
namespace Quorvane.Tools;

/// <summary>Loads assets by address and keeps them until they are released.</summary>
public sealed class AddressableLoader
{
    private readonly Dictionary<string, Asset> keyValuePairs = [];

    /// <summary>Starts a load. For an asset that is already loaded it only warns, and calls nobody back.</summary>
    public void TryLoadAssetAsync(string key, Action<Asset>? successCB = null, Action? failCB = null)
    {
        if (keyValuePairs.TryGetValue(key, out var asset))
            Log.Warning($"\"{asset}\" is already loaded, try get is from path \"{key}\"");
        else
            _ = LoadAssetTask(key, successCB, failCB);
    }

    public Asset? TryGetAsset(string key)
    {
        if (keyValuePairs.TryGetValue(key, out var asset))
            Log.Info($"Successfully received \"{asset}\" of path \"{key}\"");
        else
            Log.Warning($"Object of path \"{key}\" is null, check the path or load it first");
        // Null when the key is absent, since TryGetValue then leaves the default value in asset.
        return asset;
    }

    public void ReleaseAsset(string key, Action? successCB = null, Action? failCB = null)
    {
        // Removing the entry first means that a second release of the same key takes the failure
        // branch.
        if (keyValuePairs.Remove(key, out var asset))
        {
            App.Assets.Release(asset);
            successCB?.Invoke();
            Log.Info($"Successfully -RELEASED- \"{asset}\" of path \"{key}\"");
        }
        else
        {
            failCB?.Invoke();
            Log.Warning($"Object of path \"{key}\" is null: it is already released, or never existed");
        }
    }

    private async Routine LoadAssetTask(string key, Action<Asset>? successCB, Action? failCB)
    {
        var asset = await App.Assets.Load(key);
        if (asset is not null)
        {
            // Stored before the callback, so that successCB can already call TryGetAsset with this
            // key.
            keyValuePairs.TryAdd(key, asset);
            successCB?.Invoke(asset);
            Log.Info($"Successfully -LOADED- \"{asset}\" of path \"{key}\"");
        }
        else
        {
            failCB?.Invoke();
            Log.Warning($"Cant load \"{asset}\" of path \"{key}\"");
        }
    }
}
