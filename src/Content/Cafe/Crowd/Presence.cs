namespace Quorvane.Content;

/// <summary>Where somebody is seen to be and to be going, for those who have to get past.</summary>
internal sealed class Presence : Component
{
    /// <summary>Anything faster is a jump to another place.</summary>
    private const float Fastest = 10;

    /// <summary>
    /// How near, from middle to middle, others who walk past come where the floor leaves them room. Which side has
    /// room is judged for everyone alike.
    /// </summary>
    public float Room { get; init; } = Sidestep.Room;

    /// <summary>Where the walk has led.</summary>
    public Vector2 OnPath { get; private set; }

    public Vector2 Velocity { get; private set; }

    /// <summary>How far the figure has stepped off its path.</summary>
    public Vector2 Aside { get; set; }

    public Vector2 Position => OnPath + Aside;

    protected override void OnActivate() =>
        (OnPath, Velocity, Aside) = (Transform.Position.OnGround(), default, default);

    protected override void OnFrame()
    {
        var (now, seconds) = (Transform.DrawnPose.Position.OnGround(), App.Clock.FrameTime);
        Velocity = Vector2.Distance(now, OnPath) < Fastest * seconds ? (now - OnPath) / seconds : Vector2.Zero;
        OnPath = now;
    }
}
