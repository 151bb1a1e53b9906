using Quorvane.Main;

namespace Quorvane.Observer;

/// <summary>Tells the game flow that a pad has been paid for, and which pad is on offer after it.</summary>
public sealed class ProductActivatorObserver : IGameObserver
{
    public event Action<ProductActivatorType>? OnProductActivationComplete;

    public int HandlerCount => OnProductActivationComplete.HandlerCount;

    public void InvokeOnProductActivationComplete(ProductActivatorType productActivatorType) =>
        OnProductActivationComplete?.Invoke(productActivatorType);
}
