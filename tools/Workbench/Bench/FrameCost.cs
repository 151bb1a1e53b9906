using Quorvane.Desktop;

namespace Quorvane.Workbench;

/// <summary>What one frame took on the game thread, and what it drew.</summary>
/// <param name="IsQuiet">No routine, tween or component started or ended in it.</param>
internal readonly record struct FrameCost(double Milliseconds, long Bytes, bool IsQuiet, FrameStatistics Drawn);
