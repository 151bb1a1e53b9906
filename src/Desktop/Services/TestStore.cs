namespace Quorvane.Desktop;

/// <summary>A store that sells whatever is listed, and charges nothing.</summary>
internal sealed class TestStore(ReceiptFile receipts) : IStore
{
    public string Notice => "This is a test store and it charges nothing.\nYour receipt stays on this computer.";

    public void Connect(IReadOnlyList<Listing> listings, IStoreClient client)
    {
        var counter = new TestCounter(listings, client, receipts, Notice);
        Answer.Soon(() => client.OnInitialized(counter, new Restorers(counter, counter)));
    }
}
