/*
 * Sets off the impulse source that belongs to each kind of explosion, taken from the player's
 * camera sources.
 */
using Quorvane.Main;

namespace Quorvane.Camera;

/// <summary>Shakes the camera.</summary>
public sealed class CameraShaker(PlayerCameraSources playerCameraSources) : Component
{
    public void DynamiteExplosionShake() => playerCameraSources.DynamiteImpulseSource.Emit();

    public void RockExplosionShake() => playerCameraSources.RockImpulseSource.Emit();
}
