namespace Quorvane.Content;

/// <summary>Turns a walker to face one way whenever it stands, whichever way it came.</summary>
internal sealed class FacesWhenStill(PathAgent agent, float yaw) : Component
{
    private const float TurnRate = 10;

    protected override void OnFrame()
    {
        var share = 1 - MathF.Exp(-TurnRate * App.Clock.FrameTime);
        if (agent.Speed == 0)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Rotations.FromYaw(yaw), share);
    }
}
