namespace Quorvane.Harness;

/// <summary>A store that sells whatever is listed, at one price, without asking the buyer.</summary>
public sealed class ScriptedStore : IStore, IStoreCounter
{
    public const string Price = "$1.99";

    private IStoreClient? client;

    public Reply Connecting { get; set; }
    public Reply Buying { get; set; }
    public Reply Restoring { get; set; }

    public string Notice => "Scripted store";
    public int ConnectCount { get; private set; }
    public IReadOnlyList<Listing> Listings { get; private set; } = [];

    /// <summary>The ids of the products that have been paid for. Add one to play a returning buyer.</summary>
    public HashSet<string> Receipts { get; } = [];

    /// <summary>The ids of the purchases that the game has confirmed.</summary>
    public List<string> Confirmed { get; } = [];

    /// <summary>Whose way of restoring was used last.</summary>
    public DeviceFamily? RestoredAs { get; private set; }

    public Restorers Restorers =>
        new(new Restorer(this, DeviceFamily.Android), new Restorer(this, DeviceFamily.IPhone));

    private IStoreClient Client => client ?? throw new InvalidOperationException("Nobody has connected to the store.");

    public void Connect(IReadOnlyList<Listing> listings, IStoreClient client)
    {
        ConnectCount++;
        (Listings, this.client) = (listings, client);
        Connecting.Deliver(
            () => client.OnInitialized(this, Restorers),
            () => client.OnInitializeFailed(StoreFault.OutOfService, Replies.Error));
    }

    public Product? Find(string? productId) =>
        Listings.Select(listing => Describe(listing.ProductId)).FirstOrDefault(product => product.Id == productId);

    public void Buy(string productId) => Buying.Deliver(
        () => HandOver(productId),
        () => Client.OnPurchaseFailed(Describe(productId), new FaultReport(StoreFault.CalledOff, Replies.Error)));

    /// <summary>Completes a purchase now, whether or not the game asked for it.</summary>
    public void HandOver(string productId)
    {
        Receipts.Add(productId);
        if (Client.ProcessPurchase(Describe(productId)))
            Confirmed.Add(productId);
    }

    private Product Describe(string productId) => new(productId, "Product", Price, Receipts.Contains(productId));

    private sealed class Restorer(ScriptedStore store, DeviceFamily family) : IRestorer
    {
        public void Restore(Action<bool, string?> onDone)
        {
            store.RestoredAs = family;
            store.Restoring.Deliver(error => onDone(error is null, error));
        }
    }
}
