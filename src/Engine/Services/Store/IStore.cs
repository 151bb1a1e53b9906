namespace Quorvane.Engine;

/// <summary>The purchase service. Like every platform service, it answers on the game thread, or never.</summary>
public interface IStore
{
    /// <summary>What the store wants buyers to know.</summary>
    string Notice { get; }

    /// <summary>Puts products on sale. The client hears how that went, and of every later purchase.</summary>
    void Connect(IReadOnlyList<Listing> listings, IStoreClient client);
}
