namespace Quorvane.Content;

/// <summary>
/// Keeps a walker's feet from sliding: it walks as fast as its figure moves, whatever moves it, and never on the spot.
/// </summary>
internal sealed class Gait(Animator animator, Repertoire repertoire, float scale) : Component
{
    /// <summary>A shorter stop, as between two routes, does not break the stride.</summary>
    private const float HaltSeconds = 0.1f;

    /// <summary>Anything slower is a shift of weight.</summary>
    private const float Slowest = 0.35f;

    /// <summary>Anything faster is a jump to another place.</summary>
    private const float Fastest = 10;

    private bool hasAgent;
    private Vector2 lastPosition;
    private float stoodFor;
    private int swapped;

    protected override void OnCreate() => hasAgent = SceneObject.FindAbove<PathAgent>() is not null;

    protected override void OnFrame()
    {
        var (position, seconds) = (Transform.Position.OnGround(), App.Clock.FrameTime);
        if (!hasAgent || seconds == 0)
            return;

        var speed = Vector2.Distance(position, lastPosition) / seconds;
        var isMoving = speed is > Slowest and < Fastest;
        lastPosition = position;
        stoodFor = isMoving ? 0 : stoodFor + seconds;
        animator.Speed = isMoving && Repertoire.IsWalk(animator.Clip) ? speed / (Clips.WalkingPace * scale) : 1;

        var behavior = animator.Get(Repertoire.Behavior);
        var swap = repertoire.IsWalk(behavior) == stoodFor > HaltSeconds ? behavior + 1 : 0;
        if (swap != swapped)
            animator.Set(Repertoire.Swapped, swapped = swap);
    }
}
