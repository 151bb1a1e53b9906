namespace Quorvane.Engine;

/// <summary>A product that the game wants to sell in the named store. It is bought once and kept for good.</summary>
public sealed record Listing(string ProductId, string StoreName);
