namespace Quorvane.Camera;

/// <summary>The jolts that the player's camera can be given.</summary>
public sealed class PlayerCameraSources(ImpulseSource dynamiteImpulseSource, ImpulseSource rockImpulseSource)
    : Component
{
    public ImpulseSource DynamiteImpulseSource => dynamiteImpulseSource;
    public ImpulseSource RockImpulseSource => rockImpulseSource;
}
