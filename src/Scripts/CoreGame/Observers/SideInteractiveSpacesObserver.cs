namespace Quorvane.Observer;

/// <summary>Tells the game flow about taps on the side buttons.</summary>
public sealed class SideInteractiveSpacesObserver : IGameObserver
{
    public event Action? OnSettingsClick;
    public event Action? OnRemoveAdsClick;

    public int HandlerCount => OnSettingsClick.HandlerCount + OnRemoveAdsClick.HandlerCount;

    public void InvokeOnSettingsClick() => OnSettingsClick?.Invoke();

    public void InvokeOnRemoveAdsClick() => OnRemoveAdsClick?.Invoke();
}
