namespace Quorvane.Desktop;

/// <summary>One appearance of a mesh, as the shaders read it.</summary>
internal readonly record struct MeshInstance(Pose Pose, Color Tint, float Glow);
