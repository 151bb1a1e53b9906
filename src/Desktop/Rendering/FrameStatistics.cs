namespace Quorvane.Desktop;

/// <summary>What a frame drew, pass by pass.</summary>
/// <param name="World">The meshes, sprites and texts in the camera's view.</param>
public readonly record struct FrameStatistics(PassStatistics Shadows, PassStatistics World, PassStatistics Canvas);
