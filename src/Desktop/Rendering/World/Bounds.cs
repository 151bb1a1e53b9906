namespace Quorvane.Desktop;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extent)
{
    /// <summary>The box around a mesh at a pose.</summary>
    public static Bounds Of(Mesh mesh, in Pose pose)
    {
        var matrix = pose.ToMatrix();
        var half = (mesh.Max - mesh.Min) / 2;
        var extent = Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z;
        return new Bounds(Vector3.Transform(mesh.Min + half, matrix), extent.AsVector3());
    }
}
