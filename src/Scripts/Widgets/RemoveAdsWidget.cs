/*
 * Reports the back, purchase and restore buttons as events, and lets the caller set the purchase
 * text or mark the purchase as made.
 */
namespace Quorvane.UI.Widget;

/// <summary>The controls of the screen that sells the game without ads.</summary>
public sealed class RemoveAdsWidget(
    Button backButton,
    Button removeAdsPurchaseButton,
    Button removeAdsPurchaseRestoreButton,
    Label purchaseAdsText) : ControlHolder
{
    public event Action? OnGoBack;
    public event Action? OnRemoveAdsPurchase;
    public event Action? OnRemoveAdsPurchaseRestore;

    public void PurchasedAdsStatus()
    {
        // Only the purchase button is disabled; restoring stays as it was.
        removeAdsPurchaseButton.IsInteractable = false;
        purchaseAdsText.Text = "Purchased";
    }

    /// <summary>
    /// Changes the text alone, so after PurchasedAdsStatus it would replace "Purchased" while the
    /// button stays disabled.
    /// </summary>
    public void SetPurchaseAdsText(string text) => purchaseAdsText.Text = text;

    protected override void OnActivate()
    {
        Bind(backButton, () => OnGoBack?.Invoke());
        Bind(removeAdsPurchaseButton, () => OnRemoveAdsPurchase?.Invoke());
        Bind(removeAdsPurchaseRestoreButton, () => OnRemoveAdsPurchaseRestore?.Invoke());
    }
}
