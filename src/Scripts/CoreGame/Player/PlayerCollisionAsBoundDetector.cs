using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Tells, at every step of touching a stoppable wall, whether the player meets it head-on.</summary>
/// <param name="angleThreshold">The least head-on angle between the player's facing and the wall's normal.</param>
public sealed class PlayerCollisionAsBoundDetector(float angleThreshold = 160) : Component
{
    private int collisionLayerMaskIndex;

    public event Action? OnDirectCollisionExit;
    public event Action? OnDirectCollisionEnter;

    public string collisionLayerMaskName => LayerMaskNamesProps.ImmutableValue.StoppableWall;

    protected override void OnCreate() => collisionLayerMaskIndex = Layers.IndexOf(collisionLayerMaskName);

    protected override void OnContactStay(Contact contact)
    {
        if (!IsStoppable(contact.Other))
            return;

        if (DegreesBetween(Transform.Forward, contact.Normal) >= angleThreshold)
            OnDirectCollisionEnter?.Invoke();
        else
            OnDirectCollisionExit?.Invoke();
    }

    protected override void OnContactEnd(Collider solid)
    {
        if (IsStoppable(solid))
            OnDirectCollisionExit?.Invoke();
    }

    private static float DegreesBetween(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    private bool IsStoppable(Collider solid) => solid.SceneObject.Layer == collisionLayerMaskIndex;
}
