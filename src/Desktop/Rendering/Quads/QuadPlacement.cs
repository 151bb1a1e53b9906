namespace Quorvane.Desktop;

/// <summary>How the plane that quads are given in lies on the target.</summary>
/// <param name="Clip">In pixels of the target.</param>
internal readonly record struct QuadPlacement(Matrix4x4 ToClip, Rect Clip, float Alpha = 1);
