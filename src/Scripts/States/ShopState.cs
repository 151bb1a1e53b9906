using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;
using Quorvane.Window;

namespace Quorvane.GameState;

/// <summary>The shop, where game money buys avatars.</summary>
public sealed class ShopState(
    UIScreensController screensController,
    ShopWidget shopWidget,
    MainGameStates mainGameStates,
    BuyShopItemWindow buyShopItemWindow) : MainAbstractGameState
{
    public override void Enter()
    {
        screensController.ShowUIScreen(UIScreenEnum.Shop);
        shopWidget.OnGoBack += EnterMainMenu;
        buyShopItemWindow.OnBuyItem += BuyShopItem;
        TryInitShopCards();
    }

    public override void Exit()
    {
        shopWidget.OnGoBack -= EnterMainMenu;
        buyShopItemWindow.OnBuyItem -= BuyShopItem;

        // A second finger can leave while the window is open, and by the next visit the money may be spent.
        buyShopItemWindow.HideAtOnce();
    }

    /// <summary>The saved list keeps an order of its own, so an item's flags are looked up by its path.</summary>
    private static ShopItemForm WithSavedFlags(ShopItemForm item)
    {
        var saved = ShopDataTemp.ShopItemFormsTemp.Find(entry => entry.path == item.path);
        return new ShopItemForm
        {
            path = item.path,
            price = item.price,
            sprite = item.sprite,
            isBought = saved is { isBought: true },
            isSelected = saved is { isSelected: true },
        };
    }

    private void TryInitShopCards()
    {
        if (shopWidget.ShopCards.Count > 0)
        {
            shopWidget.FindSelectedAndSetAsFirst();
            return;
        }

        ShopData.ImmutableValue.Load();
        foreach (var item in ShopData.ImmutableValue.ShopItemForms)
            shopWidget.CreateShopCard(WithSavedFlags(item));
        shopWidget.FindSelectedAndSetAsFirst();
        shopWidget.RebuildLayout();
    }

    private void BuyShopItem(ShopItemForm shopItemForm)
    {
        ShopData.ImmutableValue.BuyAndSave(shopItemForm);
        GameCurrencyProps.ImmutableValue.MoneyData -= shopItemForm.price;
        buyShopItemWindow.CloseWindow();
        shopWidget.FilterCards();
    }

    private void EnterMainMenu() => mainGameStates.EnterState<MainMenuState>();
}
