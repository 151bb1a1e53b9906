namespace Quorvane.AI;

/// <summary>Keeps its body's path agent heading for one target, and reports reaching and leaving it.</summary>
/// <param name="arrivalDistance">How near counts as there, measured on the ground.</param>
public sealed class TargetFollower(float arrivalDistance = 0.3f) : Component
{
    private PathAgent? ai;
    private bool hasArrived;

    public event Action? OnArrivedToTarget;
    public event Action? OnLoseDistanceFromTarget;

    /// <summary>After an arrival, the next one needs a target that is out of reach at first.</summary>
    public Transform? Target { get; set; }

    public float ArrivalDistance => arrivalDistance;

    /// <summary>How many handlers wait for an arrival; it shows leaks.</summary>
    public int ArrivalHandlerCount => OnArrivedToTarget.HandlerCount;

    public void CancelOnArrivedToTargetSubscriptions() => OnArrivedToTarget = null;

    protected override void OnCreate() => TryGet(out ai);

    protected override void OnActivate()
    {
        ai?.OnBeforeSearch += Follow;
        hasArrived = false;
    }

    protected override void OnFrame() => Follow();

    protected override void OnDeactivate() => ai?.OnBeforeSearch -= Follow;

    private void Follow()
    {
        if (Target is null || ai is null)
            return;

        ai.Destination = Target.Position;
        var isThere = Vector2.Distance(Transform.Position.OnGround(), Target.Position.OnGround()) <= arrivalDistance;
        if (isThere == hasArrived)
            return;

        hasArrived = isThere;
        (isThere ? OnArrivedToTarget : OnLoseDistanceFromTarget)?.Invoke();
    }
}
