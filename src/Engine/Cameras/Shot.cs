namespace Quorvane.Engine;

/// <summary>Where a camera stands, where it looks and through which lens.</summary>
public record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Lerp(in Shot from, in Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
