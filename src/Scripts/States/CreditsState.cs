/*
 * Shows the credits and fills the widget with cards if it has none. Enter subscribes to the
 * widget's back event and Exit unsubscribes, so the way back to SettingsState is open only while
 * this state is current.
 */
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.GameState;

/// <summary>The credits screen, which leads back to the settings.</summary>
public sealed class CreditsState(
    UIScreensController screensController,
    MainGameStates mainGameStates,
    CreditsWidget creditsWidget) : MainAbstractGameState
{
    public override void Enter()
    {
        screensController.ShowUIScreen(UIScreenEnum.Credits);
        creditsWidget.OnGoBack += EnterSettingsState;
        TryInitCreditCards();
    }

    public override void Exit() => creditsWidget.OnGoBack -= EnterSettingsState;

    private void TryInitCreditCards()
    {
        // The widget's own count tells whether an earlier visit made the cards. With three
        // credits, the first visit creates three and the second none.
        if (creditsWidget.CreditCardsCount != 0)
            return;

        foreach (var credit in CreditTheCreatorProps.ImmutableValue.Credits)
            creditsWidget.CreateCreditCard(credit.creatorName, credit.creatorWork, credit.creatorLink);
    }

    private void EnterSettingsState() => mainGameStates.EnterState<SettingsState>();
}
