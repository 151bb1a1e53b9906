namespace Quorvane.Harness;

/// <summary>The game did something that it never should.</summary>
public sealed class SoakFault(string message) : Exception(message);
