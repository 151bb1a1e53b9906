/*
 * Tests the cache of a loader that fetches assets by address. The host knows only the address
 * "hat", and Load starts a request and runs frames so that its callbacks can arrive. Successes
 * collect in loaded and failures in a counter, which the tests compare with the cached asset and
 * the logged messages.
 */
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class AddressableLoaderTests() : HostedTest(new(HeadlessHost.EmptyGame with { Addresses = Hat }))
{
    // Static because it is passed to the base constructor, where instance fields cannot be used
    // yet.
    private static readonly Dictionary<string, Func<Asset>> Hat = new()
    {
        ["hat"] = () => new Template("Hat", _ => new("Hat")),
    };

    private readonly AddressableLoader loader = new();
    private readonly List<Asset> loaded = [];
    private int failures;

    [Fact]
    public void A_cached_asset_is_not_loaded_again_until_it_has_been_released()
    {
        Load("hat");
        Load("hat");
        Assert.Same(Assert.Single(loaded), loader.TryGetAsset("hat"));
        Assert.Equal(["\"Hat (Template)\" is already loaded, try get is from path \"hat\""], Host.Log.Warnings);

        loader.ReleaseAsset("hat", failCB: () => failures++);
        // The second release finds nothing left to release and is the one counted failure.
        loader.ReleaseAsset("hat", failCB: () => failures++);
        Load("hat");

        Assert.Equal((2, 1, true), (loaded.Count, failures, loaded[0].IsUnloaded));
    }

    [Fact]
    public void Two_loads_in_flight_both_succeed_and_the_first_is_kept()
    {
        // No frame runs before the second request, so the cache is still empty when that one
        // starts.
        loader.TryLoadAssetAsync("hat", loaded.Add);
        Load("hat");

        Assert.Equal((2, loaded[0]), (loaded.Count, loader.TryGetAsset("hat")));
    }

    [Fact]
    public void An_unknown_address_fails_and_leaves_nothing_behind()
    {
        Load("boots");

        Assert.Equal((0, 1), (loaded.Count, failures));
        Assert.Equal(["Cant load \"\" of path \"boots\""], Host.Log.Warnings);
        Assert.Empty(Host.Log.Errors);
        Assert.Null(loader.TryGetAsset("boots"));
    }

    private void Load(string key)
    {
        loader.TryLoadAssetAsync(key, loaded.Add, () => failures++);
        Host.RunFrames();
    }
}
