using Quorvane.Observer;

namespace Quorvane.Main;

/// <summary>Tells the game flow when the player walks into the house and out of it.</summary>
public sealed class HouseTrigger(HouseObserver houseObserver) : Component
{
    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? _))
            houseObserver.InvokeOnHouseEnter();
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? _))
            houseObserver.InvokeOnHouseExit();
    }
}
