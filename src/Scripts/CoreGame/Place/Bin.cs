namespace Quorvane.Main;

/// <summary>Takes whatever the player carries; the only way to get rid of leftovers.</summary>
public sealed class Bin(Animator binAnimator, Transform moveTarget) : Component
{
    private const string Open = "Open";

    protected override void OnZoneEnter(Collider body)
    {
        if (!body.TryGet(out Player? player))
            return;

        player.FoodStack.MoveAllAvailableToTarget(
            moveTarget,
            OnStartProcess: () => binAnimator.Set(Open, true),
            OnFinishProcess: () => binAnimator.Set(Open, false));
    }
}
