using Quorvane.Camera;
using Quorvane.StateMachine;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.GameState;

/// <summary>An office room, whose panel sells stages while the café works on.</summary>
public abstract class OfficeState(
    UIScreenEnum screen,
    MainGameStates mainGameStates,
    UIScreensController screensController,
    VirtualCamera virtualCamera,
    SideInteractiveSpaces sideInteractiveSpaces) : MainAbstractGameState
{
    private bool isSetupDone;

    protected delegate void RowView(int current, int price, bool isAffordable, bool isAtMax);

    public sealed override void Enter()
    {
        virtualCamera.SwitchCamera(VirtualCameraType.Office);
        screensController.ShowInstantUIScreen(screen);
        sideInteractiveSpaces.OpenTop();
        if (!isSetupDone)
            SetupStagesView();
        isSetupDone = true;
        UpdateViews();
        AddHandlers();
    }

    public sealed override void Exit()
    {
        sideInteractiveSpaces.CloseTop();
        RemoveHandlers();
    }

    protected static void UpdateRow(RowView row, int current, int price, bool isAtMax) =>
        row(current, price, GameCurrencyProps.ImmutableValue.MoneyData >= price, isAtMax);

    /// <summary>A row's button works only while the wallet covers its price, so nothing is checked here.</summary>
    protected static void Pay(int price) => GameCurrencyProps.ImmutableValue.DecrementMoney(price);

    /// <summary>Gives each row a pip for every stage that can be bought.</summary>
    protected abstract void SetupStagesView();

    protected abstract void UpdateViews();

    protected abstract void AddHandlers();

    protected abstract void RemoveHandlers();

    protected void EnterPlayGameState() => mainGameStates.EnterState<PlayShopGameState>();
}
