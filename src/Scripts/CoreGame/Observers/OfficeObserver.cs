using Quorvane.Main;

namespace Quorvane.Observer;

/// <summary>Tells the game flow that the player has walked into an office room.</summary>
public sealed class OfficeObserver : IGameObserver
{
    public event Action<OfficeType>? OnOfficeEnter;

    public int HandlerCount => OnOfficeEnter.HandlerCount;

    public void InvokeOnOfficeEnter(OfficeType officeType) => OnOfficeEnter?.Invoke(officeType);
}
