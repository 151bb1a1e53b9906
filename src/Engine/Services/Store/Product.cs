namespace Quorvane.Engine;

/// <summary>Something on sale, with its title and price in the buyer's language and currency.</summary>
public sealed record Product(string Id, string Title = "", string PriceText = "", bool HasReceipt = false);
