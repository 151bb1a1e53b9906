namespace Quorvane.Engine;

/// <summary>A position, a rotation and a scale. Poses compose without shear.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Lerp(from.Rotation, to.Rotation, t),
        Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>Takes a point from this pose's space into the space around it.</summary>
    public Vector3 Apply(Vector3 point) => Position + Vector3.Transform(point * Scale, Rotation);

    public Pose Apply(in Pose child) => new(Apply(child.Position), Rotation * child.Rotation, Scale * child.Scale);

    /// <summary>Undoes <see cref="Apply(Vector3)"/>. An axis that is scaled to nothing counts as unscaled.</summary>
    public Vector3 Unapply(Vector3 point) =>
        Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation))
        / new Vector3(OrOne(Scale.X), OrOne(Scale.Y), OrOne(Scale.Z));

    public Matrix4x4 ToMatrix()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.X *= Scale.X;
        matrix.Y *= Scale.Y;
        matrix.Z *= Scale.Z;
        matrix.Translation = Position;
        return matrix;
    }

    private static float OrOne(float scale) => MathF.Abs(scale) < 1e-6f ? 1 : scale;
}
