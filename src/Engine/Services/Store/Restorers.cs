namespace Quorvane.Engine;

/// <summary>Each family of devices restores purchases in its own way.</summary>
public sealed record Restorers(IRestorer Android, IRestorer IPhone);
