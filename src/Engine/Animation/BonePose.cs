namespace Quorvane.Engine;

/// <summary>How far a bone is from its rest pose.</summary>
/// <param name="Turn">Pitch, yaw and roll in degrees.</param>
public record struct BonePose(Vector3 Offset, Vector3 Turn, Vector3 Scale)
{
    // Fields, so that a sampler can set a single axis.
    public Vector3 Offset = Offset;
    public Vector3 Turn = Turn;
    public Vector3 Scale = Scale;

    public static BonePose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) => new(
        Vector3.Lerp(from.Offset, to.Offset, t),
        Vector3.Lerp(from.Turn, to.Turn, t),
        Vector3.Lerp(from.Scale, to.Scale, t));
}
