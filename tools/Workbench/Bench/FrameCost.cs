using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>What one frame took on the game thread, and what it drew.</summary>
/// <param name="IsQuiet"><see cref="Runtime.StartsAndEnds"/> stayed as it was, as did the agents' plans.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsQuiet, FrameStatistics Drawn);
