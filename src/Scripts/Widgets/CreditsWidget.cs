/*
 * Builds a card from a template for each credit it is given, keeps the cards in a list for
 * counting, and reports the back button as an event.
 */
using Quorvane.ExtensionMethod;

namespace Quorvane.UI.Widget;

/// <summary>The scrolling list of the credits screen.</summary>
public sealed class CreditsWidget(
    Container injectionContainer,
    ScrollView scrollRect,
    Template creditCardPrefab,
    Button backButton,
    CanvasRect container) : ControlHolder
{
    private readonly List<CreditCard> creditCards = [];

    public event Action? OnGoBack;

    public int CreditCardsCount => creditCards.Count;

    public void CreateCreditCard(string creatorName, string creatorWork, string creatorLink)
    {
        var card = injectionContainer.Instantiate(creditCardPrefab, container).Get<CreditCard>();
        // Fixes the scale at one, whatever the template or the parent gave it.
        card.Transform.LocalScale = Vector3.One;
        card.SceneObject.Name = $"Credit Card: {creatorName}";
        card.Setup(creatorName, creatorWork, creatorLink);
        creditCards.Add(card);
    }

    protected override void OnActivate()
    {
        // Each activation starts the list from the top, not where it was last left.
        scrollRect.DoToTop();
        Bind(backButton, () => OnGoBack?.Invoke());
    }
}
