using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>What one frame took on the game thread, and what it drew.</summary>
/// <param name="IsQuiet">It left <see cref="Runtime.StartsAndEnds"/> and every agent's state as they were.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsQuiet, FrameStatistics Drawn);
