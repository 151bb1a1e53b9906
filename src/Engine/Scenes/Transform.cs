namespace Quorvane.Engine;

/// <summary>Where a scene object is: its pose and its place in the tree.</summary>
public class Transform
{
    /// <summary>A longer move within one fixed step is a teleport, and is not smoothed.</summary>
    private const float LongestSmoothedMove = 1.5f;

    private const long NotMoved = -1;

    private Pose local = Pose.Identity;
    private Pose world;
    private bool isWorldStale = true;
    private Pose localBeforeStep;
    private long movedInStep = NotMoved;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    public SceneObject SceneObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    public Pose LocalPose
    {
        get => local;
        set
        {
            if (SceneObject.IsActiveInScene)
                NoteMove(value.Position);
            local = value;
            MarkStale();
        }
    }

    public Vector3 LocalPosition
    {
        get => local.Position;
        set => LocalPose = local with { Position = value };
    }

    public Quaternion LocalRotation
    {
        get => local.Rotation;
        set => LocalPose = local with { Rotation = value };
    }

    public Vector3 LocalScale
    {
        get => local.Scale;
        set => LocalPose = local with { Scale = value };
    }

    /// <summary>The true pose in the world.</summary>
    public ref readonly Pose Pose
    {
        get
        {
            if (isWorldStale)
            {
                world = Parent is null ? local : Parent.Pose.Apply(local);
                isWorldStale = false;
            }

            return ref world;
        }
    }

    public Vector3 Position
    {
        get => Pose.Position;
        set => LocalPosition = Parent?.Pose.Unapply(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set =>
            LocalRotation =
                Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The world pose to draw and to film: what moved in the last fixed step is between its two poses.
    /// </summary>
    public Pose DrawnPose => Smoothed(Runtime.Current.Clock) ?? Pose;

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Makes this the last child of a parent, keeping either its world pose or its local one.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        var before = Pose;
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
        if (keepWorldPose)
        {
            var around = parent?.Pose ?? Pose.Identity;
            var scale = (around with { Position = default, Rotation = Quaternion.Identity }).Unapply(before.Scale);
            local = new Pose(
                around.Unapply(before.Position),
                Quaternion.Conjugate(around.Rotation) * before.Rotation,
                scale);
        }

        SkipSmoothing();
        SceneObject.RefreshActivity();
    }

    public void MakeFirstChild()
    {
        Parent?.ChildList.Remove(this);
        Parent?.ChildList.Insert(0, this);
    }

    /// <summary>Draws the object where it now is, without a trace of where this step found it.</summary>
    public void SkipSmoothing() => movedInStep = NotMoved;

    private void NoteMove(Vector3 to)
    {
        var clock = Runtime.Current.Clock;
        if (!clock.IsInStep || Vector3.DistanceSquared(local.Position, to) > LongestSmoothedMove * LongestSmoothedMove)
        {
            SkipSmoothing();
        }
        else if (movedInStep != clock.StepCount)
        {
            movedInStep = clock.StepCount;
            localBeforeStep = local;
        }
    }

    /// <summary>
    /// Null when neither this nor an ancestor moved in the last step, as is true of nearly everything.
    /// </summary>
    private Pose? Smoothed(Clock clock)
    {
        var above = Parent?.Smoothed(clock);
        if (movedInStep != clock.StepCount)
            return above?.Apply(local);

        var between = Pose.Lerp(localBeforeStep, local, clock.StepFraction);
        return (above ?? Parent?.Pose)?.Apply(between) ?? between;
    }

    private void MarkStale()
    {
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }
}
