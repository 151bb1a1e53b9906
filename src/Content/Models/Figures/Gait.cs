namespace Quorvane.Content;

/// <summary>Keeps feet from sliding: a walk plays as fast as the agent above moves, and never on the spot.</summary>
internal sealed class Gait(Animator animator, Repertoire repertoire, float scale) : Component
{
    /// <summary>A shorter stop, as between two routes, does not break the stride.</summary>
    private const float HaltSeconds = 0.1f;

    private PathAgent? agent;
    private float stoodFor;
    private int halted;

    protected override void OnCreate() => agent = SceneObject.FindAbove<PathAgent>();

    protected override void OnFrame()
    {
        if (agent is null)
            return;

        var behavior = animator.Get(Repertoire.Behavior);
        var isWalk = repertoire.IsWalk(behavior);
        var isMoving = agent.Speed > 0;
        stoodFor = isWalk && !isMoving ? stoodFor + App.Clock.FrameTime : 0;
        animator.Speed = isWalk && isMoving ? agent.Speed / (Clips.WalkingPace * scale) : 1;

        var halt = stoodFor > HaltSeconds ? behavior + 1 : 0;
        if (halt != halted)
            animator.Set(Repertoire.Halted, halted = halt);
    }
}
