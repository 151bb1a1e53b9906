namespace Quorvane.Engine;

/// <summary>A fault together with the store's own words about it.</summary>
public sealed record FaultReport(StoreFault Reason, string Message);
