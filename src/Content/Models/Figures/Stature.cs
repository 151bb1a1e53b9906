using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The proportions of an adult or a child.</summary>
/// <param name="Hands">Far enough ahead for a stack to clear the head.</param>
internal sealed record Stature(float Scale, float HeadScale, Vector3 Hands)
{
    public static Stature Adult { get; } = new(0.98f, 1.1f, new Vector3(0, 0.84f, 0.63f));

    public static Stature Child { get; } = new(0.7f, 1.27f, new Vector3(0, 0.62f, 0.57f));

    public static Stature Of(CustomerType type) => type == CustomerType.Child ? Child : Adult;

    /// <summary>Where the hands are while the torso is turned by some degrees.</summary>
    public Vector3 HandsAt(float twist) => Vector3.Transform(Hands, Rotations.FromYaw(twist));
}
