namespace Quorvane.Engine;

/// <summary>Rotations in the game's space: X right, Y up, Z forward. Angles are degrees.</summary>
public static class Rotations
{
    private const float Radians = MathF.PI / 180;

    /// <summary>Roll about Z, then pitch about X (positive looks down), then yaw about Y (90 faces +X).</summary>
    public static Quaternion FromAngles(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Radians, degrees.X * Radians, degrees.Z * Radians);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        FromAngles(new Vector3(pitch, yaw, roll));

    public static Quaternion FromYaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Radians);

    /// <summary>The upright rotation that looks along a direction; no direction gives the identity.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z + 0f),
        MathF.Atan2(-direction.Y, direction.OnGround().Length()),
        0);

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) / Radians;
}
