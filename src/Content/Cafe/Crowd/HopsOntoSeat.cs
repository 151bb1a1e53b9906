namespace Quorvane.Content;

/// <summary>
/// Makes a hop of a guest's glide onto a chair and off it, which would otherwise cut through the table.
/// </summary>
internal sealed class HopsOntoSeat(PathAgent agent) : Component
{
    private const float Seconds = 0.42f;
    private const float Height = 0.42f;

    private Vector3 lastPosition;
    private float glidedFor;

    protected override void OnFrame()
    {
        var position = agent.Transform.Position;
        var isGliding = !agent.CanMove && position != lastPosition;
        lastPosition = position;
        if (!isGliding && glidedFor == 0)
            return;

        glidedFor = isGliding ? glidedFor + App.Clock.FrameTime : 0;
        Transform.LocalPosition = Joinery.Up(Height * float.SinPi(MathF.Min(1, glidedFor / Seconds)));
    }
}
