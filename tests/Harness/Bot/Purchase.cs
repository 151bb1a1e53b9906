namespace Quorvane.Harness;

/// <summary>Something that was bought, and the game time at which it was.</summary>
public sealed record Purchase(Offer Offer, TimeSpan Time);
