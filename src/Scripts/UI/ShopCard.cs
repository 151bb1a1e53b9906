/*
 * Shows one shop item in one of three states and reports clicks on it. The item's two flags choose
 * the state in CheckState; the state methods all go through TakeOn, which sets the controls and
 * writes the flags back, so card and item agree. A click changes nothing by itself: it raises an
 * event with the item, and the listener answers by calling a state method.
 */
using Quorvane.Tuneset;

namespace Quorvane.UI;

/// <summary>One item of the shop: for sale, owned or worn. Taking on a look also writes the item's flags.</summary>
public sealed class ShopCard(
    SceneObject coinPriceParent,
    SceneObject unlockedParent,
    Gradient buyGradient,
    Gradient selectGradient,
    Button selfButton,
    Label buttonText,
    Label priceText,
    Image selfImage) : ControlHolder
{
    private const string buyText = "Buy";
    private const string selectText = "Select";
    private const string selectedText = "Selected";

    public event Action<ShopItemForm>? OnSelect;
    public event Action<ShopItemForm>? OnBuy;

    /// <summary>
    /// The card keeps the caller's own object, so TakeOn's writes to the flags are seen by whoever
    /// else holds the item.
    /// </summary>
    public ShopItemForm SelfForm { get; private set; } = new();

    public void SetupAndCheckState(ShopItemForm shopItemForm)
    {
        SelfForm = shopItemForm;
        selfImage.Sprite = shopItemForm.sprite;
        CheckState();
    }

    public void CheckState()
    {
        // Ownership is tested first: an item flagged as selected but not bought shows as for sale,
        // and BuyState then clears its selected flag.
        if (!SelfForm.isBought)
        {
            BuyState();
            priceText.Text = SelfForm.price.ToString();
        }
        else if (SelfForm.isSelected)
        {
            SelectedState();
        }
        else
        {
            DeSelectState();
        }
    }

    public void BuyState() => TakeOn(buyText, isBought: false, isSelected: false);

    public void DeSelectState() => TakeOn(selectText, isBought: true, isSelected: false);

    public void SelectedState() => TakeOn(selectedText, isBought: true, isSelected: true);

    protected override void OnActivate() => Bind(selfButton, Click);

    private void TakeOn(string caption, bool isBought, bool isSelected)
    {
        coinPriceParent.IsActive = buyGradient.IsEnabled = !isBought;
        unlockedParent.IsActive = selectGradient.IsEnabled = isBought;
        buttonText.Text = caption;
        if (isBought)
            selfButton.IsInteractable = !isSelected;
        (SelfForm.isBought, SelfForm.isSelected) = (isBought, isSelected);
    }

    /// <summary>
    /// A worn item raises neither event.
    /// </summary>
    private void Click()
    {
        if (!SelfForm.isBought)
            OnBuy?.Invoke(SelfForm);
        else if (!SelfForm.isSelected)
            OnSelect?.Invoke(SelfForm);
    }
}
