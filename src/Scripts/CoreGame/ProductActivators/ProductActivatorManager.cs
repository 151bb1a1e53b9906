using Quorvane.Observer;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>Offers the unlock pads one after the other and stores every payment as it is made.</summary>
/// <param name="productActivators">In the order in which they are offered.</param>
public sealed class ProductActivatorManager(
    ProductActivatorObserver productActivatorObserver,
    ProductActivator[] productActivators) : Component
{
    /// <summary>After the last purchase it stays on the pad that was bought last.</summary>
    private ProductActivator? currentProductActivator;

    public IReadOnlyList<ProductActivator> Pads => productActivators;

    /// <summary>No pad has been offered in this run, because all were bought before it.</summary>
    public bool ThereIsNoProductActivator => currentProductActivator is null;

    public ProductActivator CurrentProductActivator =>
        currentProductActivator ?? throw new InvalidOperationException("No pad has been offered.");

    public Transform CurrentProductActivatorTransform => CurrentProductActivator.Transform;
    public ProductActivatorType CurrentProductActivatorSelfType => CurrentProductActivator.SelfType;

    private static ProductActivatorSettings Settings => ProductActivatorSettings.ImmutableValue;

    public void Setup()
    {
        foreach (var pad in productActivators)
        {
            var price = Settings.GetProductActivatorPrice(pad.SelfType);
            pad.Setup(Settings.RunDuration, Settings.DeactivateActivateDuration, Settings.MoneyLimit, price);
            pad.SelfDeactivate();
            if (IsBought(pad))
                pad.ActivateProduct();
            else
                pad.DeactivateProduct();
        }
    }

    public void FindNextAvailableProductForActivation()
    {
        currentProductActivator?.OnPayementComplete -= OnPayementComplete;
        currentProductActivator?.OnPayementRunComplete -= OnPayementRunComplete;
        if (Array.Find(productActivators, static pad => !IsBought(pad)) is not { } next)
            return;

        next.SmoothSelfActivate();
        if (Settings.HasAlreadyPayedValue(next.SelfType))
            ReplayStoredPayment(next);
        currentProductActivator = next;
        next.OnPayementComplete += OnPayementComplete;
        next.OnPayementRunComplete += OnPayementRunComplete;
    }

    /// <summary>The last payment is stored as the purchase, in case the game stops before the bar is full.</summary>
    public void FindProductActivatorWherePriceChangedAndStore(ProductActivator productActivator)
    {
        if (productActivator.HasAnyPayement)
            Settings.StoreRemainingPriceValue(productActivator.SelfType, productActivator.GetRemainingPrice());
        if (productActivator.IsPaid)
            Settings.PruchaseProductActivator(productActivator.SelfType);
    }

    private static bool IsBought(ProductActivator pad) => Settings.HasPurchasedProductActivator(pad.SelfType);

    /// <summary>The bar catches up over its usual time, but the pad asks only for the rest from the start.</summary>
    private static void ReplayStoredPayment(ProductActivator pad)
    {
        var price = Settings.GetPrice(pad.SelfType);
        var remaining = MathF.Min(Settings.GetRemainingPriceValue(pad.SelfType), price);
        pad.SetNewPrice(remaining);
        pad.PayForProduct(price - remaining);
    }

    private void OnPayementRunComplete(ProductActivator productActivator) =>
        FindProductActivatorWherePriceChangedAndStore(productActivator);

    private void OnPayementComplete(ProductActivatorType productActivatorType)
    {
        Settings.PruchaseProductActivator(productActivatorType);
        FindNextAvailableProductForActivation();
        productActivatorObserver.InvokeOnProductActivationComplete(CurrentProductActivatorSelfType);
    }
}
