namespace Quorvane.Engine;

/// <summary>An upright box or cylinder that stands on a point of its object's space.</summary>
public readonly record struct Shape(Vector3 Size, float CornerRadius, Vector3 Foot)
{
    public static Shape Box(float width, float height, float depth, Vector3 foot = default) =>
        new(new Vector3(width, height, depth), 0, foot);

    public static Shape Cylinder(float radius, float height, Vector3 foot = default) =>
        new(new Vector3(2 * radius, height, 2 * radius), radius, foot);

    /// <summary>Places the shape in the world. It follows the pose's scale and yaw, and stays upright.</summary>
    public Footprint At(in Pose pose)
    {
        var foot = pose.Apply(Foot);
        var scale = Vector3.Abs(pose.Scale);
        var across = Vector3.Transform(Vector3.UnitX, pose.Rotation).OnGround();
        var radius = CornerRadius * MathF.Min(scale.X, scale.Z);
        return new Footprint(
            foot.OnGround(),
            across.LengthSquared() > 1e-6f ? Vector2.Normalize(across) : Vector2.UnitX,
            (Size * scale).OnGround() / 2 - new Vector2(radius),
            radius,
            foot.Y,
            foot.Y + Size.Y * scale.Y);
    }
}
