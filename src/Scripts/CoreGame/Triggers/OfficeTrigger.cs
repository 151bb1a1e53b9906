using Quorvane.Observer;

namespace Quorvane.Main;

/// <summary>Tells the game flow that the player has walked into an office room.</summary>
public sealed class OfficeTrigger(OfficeObserver officeObserver, OfficeType officeType) : Component
{
    public OfficeType OfficeType => officeType;

    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? _))
            officeObserver.InvokeOnOfficeEnter(officeType);
    }
}
