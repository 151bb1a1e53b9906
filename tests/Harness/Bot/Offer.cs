using Quorvane.Main;

namespace Quorvane.Harness;

/// <summary>Something that can be bought next: the pad on offer, or the next stage of an upgrade.</summary>
/// <param name="Office">The room that sells it; null for a pad.</param>
/// <param name="Card">The name of its card on that room's panel.</param>
public sealed record Offer(string Name, int Price, OfficeType? Office = null, string Card = "");
