namespace Quorvane.Main;

/// <summary>A door that learns from which side the player comes, so that it can swing away.</summary>
public sealed class OfficeDoor(Animator doorAnimator) : Component
{
    private const string State = "State";
    private const int Closed = 0;
    private const int EnteredFromFront = 1;
    private const int EnteredFromBack = 2;

    protected override void OnZoneEnter(Collider body)
    {
        if (!body.TryGet(out Player? player))
            return;

        var isInFront = Vector3.Dot(player.Transform.Position - Transform.Position, Transform.Forward) > 0;
        doorAnimator.Set(State, isInFront ? EnteredFromFront : EnteredFromBack);
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? _))
            doorAnimator.Set(State, Closed);
    }
}
