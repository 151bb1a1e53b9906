using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Window;

/// <summary>
/// Asks whether to buy an item. It takes one answer an opening, so a double click cannot charge twice.
/// </summary>
public sealed class BuyShopItemWindow(
    Animator animator,
    Button noButton,
    Button yesButton,
    Image itemImage,
    Label itemPrice) : ControlHolder, IUsable
{
    /// <summary>The animator's trigger that opens the window.</summary>
    public const string Open = "Open";

    /// <summary>The animator's trigger that closes the window, and the name of the clip that it starts.</summary>
    public const string Close = "Close";

    private Vector3 originalPosition;
    private ShopItemForm? selectedShopItemForm;
    private bool isAnswered;

    public event Action<ShopItemForm>? OnBuyItem;

    public bool IsUsable { get; private set; }

    public void OpenWindow()
    {
        Transform.LocalPosition = Vector3.Zero;
        IsUsable = true;
        isAnswered = false;
        SceneObject.IsActive = true;
        animator.Fire(Open);
    }

    public void Setup(ShopItemForm shopItemForm)
    {
        selectedShopItemForm = shopItemForm;
        itemImage.Sprite = shopItemForm.sprite;
        itemPrice.Text = shopItemForm.price.ToString();
        yesButton.IsInteractable = GameCurrencyProps.ImmutableValue.MoneyData >= shopItemForm.price;
    }

    public void CloseWindow()
    {
        isAnswered = true;
        animator.Fire(Close);
    }

    public void HideAtOnce()
    {
        SceneObject.IsActive = false;
        Transform.LocalPosition = originalPosition;
    }

    protected override void OnCreate()
    {
        originalPosition = Transform.LocalPosition;
        if (!IsUsable)
            SceneObject.IsActive = false;
    }

    protected override void OnActivate()
    {
        Bind(noButton, Decline);
        Bind(yesButton, Accept);
    }

    protected override void OnFrame()
    {
        if (animator is { Clip.Name: Close, IsBlending: false, Progress: >= 1 })
            HideAtOnce();
    }

    private void Decline()
    {
        if (!isAnswered)
            CloseWindow();
    }

    private void Accept()
    {
        if (isAnswered || selectedShopItemForm is null)
            return;

        isAnswered = true;
        OnBuyItem?.Invoke(selectedShopItemForm);
    }
}
