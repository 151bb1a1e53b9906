namespace Quorvane.Engine;

/// <summary>Walks its object to a destination around obstacles, turning it towards where it is going.</summary>
public sealed class PathAgent : Component
{
    /// <summary>How quickly the facing catches up with the heading, per second.</summary>
    private const float TurnRate = 14;

    private const float Negligible = 0.01f;
    private const int UsualCorners = 32;

    private readonly List<Vector2> corners = new(UsualCorners);
    private int nextCorner;
    private Vector2? searchedFor;
    private Vector2 leftAt;

    /// <summary>Raised just before a path is searched: the last chance to change the destination.</summary>
    public event Action? OnBeforeSearch;

    /// <summary>Its height is ignored. Switching the agent off forgets it.</summary>
    public Vector3? Destination { get; set; }

    public float MaxSpeed { get; set; } = 2;
    public bool CanMove { get; set; } = true;

    /// <summary>How fast it walked in the last frame.</summary>
    public float Speed { get; private set; }

    protected override void OnActivate() => App.Navigation.Agents.Add(this);

    protected override void OnDeactivate()
    {
        App.Navigation.Agents.Remove(this);
        (Destination, searchedFor, Speed) = (null, null, 0);
    }

    internal void Advance(float seconds)
    {
        Speed = 0;
        if (CanMove && NeedsSearch())
            Search();
        if (CanMove && searchedFor is not null && nextCorner < corners.Count && seconds > 0)
            Walk(seconds);
    }

    /// <summary>The destination has changed, or someone else has moved the body off its path.</summary>
    private bool NeedsSearch() =>
        Destination is { } destination
        && (searchedFor is not { } goal
            || Vector2.Distance(goal, destination.OnGround()) > Negligible
            || Vector2.Distance(leftAt, Transform.Position.OnGround()) > Negligible);

    private void Search()
    {
        try
        {
            OnBeforeSearch?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        searchedFor = Destination?.OnGround();
        leftAt = Transform.Position.OnGround();
        nextCorner = 0;
        if (searchedFor is { } goal && !App.Navigation.FindPath(leftAt, goal, corners))
            Log.Warning($"\"{SceneObject.Name}\" has no way from {leftAt} to {goal} and walks straight.");
    }

    private void Walk(float seconds)
    {
        var start = leftAt;
        for (var stride = MaxSpeed * seconds; stride > 0 && nextCorner < corners.Count;)
        {
            var corner = corners[nextCorner];
            var distance = Vector2.Distance(leftAt, corner);
            leftAt = distance <= stride ? corners[nextCorner++] : Vector2.Lerp(leftAt, corner, stride / distance);
            stride -= distance;
        }

        var move = leftAt - start;
        Speed = move.Length() / seconds;
        Transform.Position = leftAt.AtHeight(Transform.Position.Y);
        if (Speed > Negligible)
        {
            var heading = Rotations.Facing(move.AtHeight(0));
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, heading, 1 - MathF.Exp(-TurnRate * seconds));
        }
    }
}
