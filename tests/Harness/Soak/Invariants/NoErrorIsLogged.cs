using Quorvane.GameState;

namespace Quorvane.Harness;

/// <summary>No error is logged, other than the report of a request that a service has turned down.</summary>
public sealed class NoErrorIsLogged(RunningGame game) : Invariant
{
    /// <summary>Follows a refused purchase, and a restore that finds no receipt.</summary>
    private const string StoreRefusal = "Fail purchase ads";

    /// <summary>Ends the report of a purchase on a device that has no store.</summary>
    private const string NoStore = nameof(StoreFault.NotOnSale);

    private bool wasInStore;

    public override void Check()
    {
        var isInStore = game.IsIn<RemoveAdsState>();
        foreach (var error in game.Host.Log.Errors)
        {
            var isStoreRefusal = (isInStore || wasInStore)
                && (error == StoreRefusal || (error.EndsWith(NoStore) && App.Device.Family == DeviceFamily.Other));
            if (!isStoreRefusal && !error.EndsWith(Replies.Error))
                throw Broken(error);
        }

        wasInStore = isInStore;
    }
}
