/*
 * Runs a payment loop while the player stands in the zone, taking one instalment per round until
 * the price is met. Setup has to come first, since it supplies the price, the round length and the
 * limit. Each instalment lowers remainingPrice at once, while the slider shows it over time and
 * calls Complete when it is full. Complete then announces the purchase, pops the products in and
 * shrinks the pad away. Leaving the zone or deactivating the pad cancels the loop through the
 * shared canceller.
 */
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>An unlock pad: it draws money from the player on it until its product pops in.</summary>
public sealed class ProductActivator(
    SpriteRendererSlider spriteRendererSlider,
    SceneObject[] productSceneObjects,
    WorldText priceText,
    ProductActivatorType selfType) : Component
{
    private readonly Canceller cancellationTokenSource = new();
    private float productPrice;
    /// <summary>
    /// Seconds between two payments, and also the time given to the slider to show one.
    /// </summary>
    private float runDuration;
    private float deactivateActivateDuration;
    /// <summary>
    /// The most that one payment may take.
    /// </summary>
    private float moneyLimit;

    /// <summary>The bar has filled up.</summary>
    public event Action<ProductActivatorType>? OnPayementComplete;

    /// <summary>A payment was due, whether the wallet had anything to give or not.</summary>
    public event Action<ProductActivator>? OnPayementRunComplete;

    public ProductActivatorType SelfType => selfType;
    public float remainingPrice { get; private set; }
    public bool HasAnyPayement => remainingPrice != productPrice;

    /// <summary>True from the last payment on, a little before the bar is full.</summary>
    public bool IsPaid { get; private set; }

    public void Setup(float runDuration, float deactivateActivateDuration, float moneyLimit, int productPrice)
    {
        WritePrice(productPrice);
        spriteRendererSlider.Setup(productPrice);
        SetNewPrice(productPrice);
        this.runDuration = runDuration;
        this.deactivateActivateDuration = deactivateActivateDuration;
        this.moneyLimit = moneyLimit;
    }

    public float GetRemainingPrice() => remainingPrice;

    /// <summary>
    /// Both amounts are set together, so HasAnyPayement is false until the next payment. The bar
    /// and the written price are not touched.
    /// </summary>
    public void SetNewPrice(float productPrice) => this.productPrice = remainingPrice = productPrice;

    /// <summary>Shows a payment on the bar and in the price.</summary>
    public void PayForProduct(float paymentAmount, Action? OnProccessComplete = null) =>
        spriteRendererSlider.FillSliderValue(paymentAmount, runDuration, Complete, OnProccessComplete, WritePrice);

    public void SelfActivate() => SceneObject.IsActive = true;

    public void SelfDeactivate() => SceneObject.IsActive = false;

    public void SmoothSelfActivate() => SceneObject.PopIn(deactivateActivateDuration);

    public void ActivateProduct() => SwitchProduct(true);

    public void DeactivateProduct() => SwitchProduct(false);

    protected override void OnDeactivate() => cancellationTokenSource.Cancel();

    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? player))
            _ = TakePayments(player, cancellationTokenSource.Restart());
    }

    protected override void OnZoneExit(Collider body)
    {
        if (body.TryGet(out Player? _))
            cancellationTokenSource.Cancel();
    }

    private async Routine TakePayments(Player player, CancellationToken left)
    {
        // A player who is hidden on the pad never leaves its zone.
        while (!IsPaid && player.IsRunning)
        {
            // An empty wallet does not end the loop, so money that comes in while the player waits
            // on the pad is taken in a later round.
            TakePayment(GameCurrencyProps.ImmutableValue);
            OnPayementRunComplete?.Invoke(this);
            await Wait.Seconds(runDuration, left);
        }
    }

    private void TakePayment(GameCurrencyProps wallet)
    {
        if (wallet.MoneyData < 1)
            return;

        // The smallest of wallet, limit and remaining price. With 50 in the wallet, a limit of 20
        // and a price of 35, the first round takes 20 and leaves 15; the second takes 15, leaves 0
        // and sets IsPaid, which ends the loop.
        var payment = MathF.Min(MathF.Min(wallet.MoneyData, moneyLimit), remainingPrice);
        wallet.DecrementMoney((int)payment);
        PayForProduct(payment);
        remainingPrice -= payment;
        IsPaid = remainingPrice <= 0;
    }

    private void Complete()
    {
        cancellationTokenSource.Cancel();
        // Listeners are told before the products start to pop in and while the pad is still
        // active.
        OnPayementComplete?.Invoke(selfType);
        SmoothActivateProduct();
        SmoothSelfDeactivate();
    }

    private void SmoothActivateProduct()
    {
        foreach (var product in productSceneObjects)
            product.PopIn(deactivateActivateDuration);
    }

    /// <summary>
    /// The pad is switched off only when the shrinking has ended, as it would otherwise vanish at
    /// once.
    /// </summary>
    private void SmoothSelfDeactivate() =>
        Transform.TweenScale(Vector3.Zero, deactivateActivateDuration).Eased(Ease.InBack).Then(SelfDeactivate);

    private void SwitchProduct(bool isOn)
    {
        foreach (var product in productSceneObjects)
            product.IsActive = isOn;
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 12.7 is written as 12.
    /// </summary>
    private void WritePrice(float price) => priceText.Block.Write((int)price);
}
