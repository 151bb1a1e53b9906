namespace Quorvane.Observer;

/// <summary>Tells the game flow that the player has walked into or out of the house.</summary>
public sealed class HouseObserver : IGameObserver
{
    public event Action? OnHouseEnter;
    public event Action? OnHouseExit;

    public int HandlerCount => OnHouseEnter.HandlerCount + OnHouseExit.HandlerCount;

    public void InvokeOnHouseEnter() => OnHouseEnter?.Invoke();

    public void InvokeOnHouseExit() => OnHouseExit?.Invoke();
}
