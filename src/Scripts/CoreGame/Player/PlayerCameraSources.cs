namespace Quorvane.Main;

/// <summary>The camera shakes that the player can set off.</summary>
public sealed class PlayerCameraSources(ImpulseSource dynamiteImpulseSource, ImpulseSource rockImpulseSource)
    : Component
{
    public ImpulseSource DynamiteImpulseSource => dynamiteImpulseSource;
    public ImpulseSource RockImpulseSource => rockImpulseSource;
}
