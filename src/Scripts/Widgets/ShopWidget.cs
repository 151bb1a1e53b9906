/*
 * Creates the shop's cards and answers their events. A selection is handled here: every card is
 * brought into its new state, then ShopData saves. A purchase is not: the item goes to the buy
 * window, which reports the answer through its own event, and FilterCards can then redraw the
 * cards from their flags.
 */
using Quorvane.ExtensionMethod;
using Quorvane.Tuneset;
using Quorvane.Window;

namespace Quorvane.UI.Widget;

/// <summary>The shop's list of cards. It stores a selection itself, and hands a purchase to the buy window.</summary>
public sealed class ShopWidget(
    Container injectionContainer,
    BuyShopItemWindow buyShopItemWindow,
    ScrollView scrollRect,
    Template shopCard,
    Button backButton,
    CanvasRect container) : ControlHolder
{
    private readonly List<ShopCard> shopCards = [];

    public event Action? OnGoBack;

    /// <summary>In the order of their creation, wherever they stand in the list.</summary>
    public IReadOnlyList<ShopCard> ShopCards => shopCards;

    public void CreateShopCard(ShopItemForm shopItemForm)
    {
        var card = injectionContainer.Instantiate(shopCard, container).Get<ShopCard>();
        card.Transform.LocalScale = Vector3.One;
        card.SceneObject.Name = $"Shop_Card_{shopItemForm.path}";
        // Subscribed once, at creation, so activating the screen again adds no second handler.
        card.OnSelect += SelectShopCard;
        card.OnBuy += OpenShopItemWindow;
        card.SetupAndCheckState(shopItemForm);
        shopCards.Add(card);
    }

    /// <summary>Redraws every card from its item's flags.</summary>
    public void FilterCards() => shopCards.ForEach(card => card.CheckState());

    public void FindSelectedAndSetAsFirst()
    {
        // Moves the card in the scene, not in shopCards, so the list may be walked meanwhile.
        foreach (var card in shopCards.Where(card => card.SelfForm.isSelected))
            SetFirstAtSibling(card);
    }

    public void RebuildLayout() => Rect.RebuildLayoutAllChilds(repreatCount: 3, interval: 0.1f);

    protected override void OnActivate()
    {
        scrollRect.DoToTop();
        Bind(backButton, () => OnGoBack?.Invoke());
    }

    private static void SetFirstAtSibling(ShopCard card) => card.Transform.MakeFirstChild();

    private void SelectShopCard(ShopItemForm shopItemForm)
    {
        var shopData = ShopData.ImmutableValue;
        foreach (var card in shopCards)
        {
            // Items are matched by path, not by reference, so cards need distinct paths for one to
            // be worn.
            if (card.SelfForm.path == shopItemForm.path)
            {
                card.SelectedState();
                shopData.CurrentShopItemForm = shopItemForm;
            }
            else if (card.SelfForm.isBought)
            {
                // Takes the selection off the card worn before; owned cards that were not worn
                // stay as they were.
                card.DeSelectState();
            }
            else
            {
                card.BuyState();
            }
        }

        // Saved after the loop, when the old item's flag is cleared and the new one's is set.
        shopData.ChangeAndSave(shopItemForm);
    }

    private void OpenShopItemWindow(ShopItemForm shopItemForm)
    {
        // Opening makes the window ready for a new answer; Setup then fills in the item and allows
        // yes only if the money covers the price.
        buyShopItemWindow.OpenWindow();
        buyShopItemWindow.Setup(shopItemForm);
    }
}
