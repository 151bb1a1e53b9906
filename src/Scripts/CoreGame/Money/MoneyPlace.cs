using Quorvane.Audio;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Main;

/// <summary>A pile of takings, all of which goes into the wallet when the player steps onto it.</summary>
/// <param name="moneyBales">In the order in which payments show them.</param>
public sealed class MoneyPlace(AudioManager audioManager, MoneyBale[] moneyBales) : Component
{
    private readonly Canceller cancellationTokenSource = new();
    private int moneyIndex;
    private int heldBales;
    private int balesInFlight;
    private bool isSendProcessed;

    public int Capacity => moneyBales.Length;

    /// <summary>The bales that are paid and not collected, whether the pile shows them or not.</summary>
    public int BaleCount => moneyIndex + heldBales;

    /// <summary>Every bale that was ever paid here, the <see cref="DroppedBales"/> included.</summary>
    public int PaidBales { get; private set; }

    /// <summary>The bales that were lost because the pile was overfull.</summary>
    public int DroppedBales { get; private set; }

    /// <summary>From the player's step onto the pile until the last bale has reached the player.</summary>
    public bool IsCollecting => isSendProcessed || balesInFlight > 0;

    public void Setup()
    {
        foreach (var bale in moneyBales)
            bale.Setup();
        ResetMoneyPlace();
    }

    public void ResetMoneyPlace()
    {
        cancellationTokenSource.Cancel();
        moneyIndex = heldBales = 0;
        isSendProcessed = false;
        foreach (var bale in moneyBales)
            bale.Hide();
    }

    /// <summary>The payment that overflows the pile counts in full; later ones are lost until a collection.</summary>
    public void AddMoneyToStack(int count)
    {
        PaidBales += count;

        // What waits for a collection to land counts towards the cap as well.
        if (BaleCount > Capacity)
        {
            DroppedBales += count;
            return;
        }

        heldBales += count;
        ShowHeldBales();
    }

    protected override void OnZoneEnter(Collider body)
    {
        if (body.TryGet(out Player? player) && !IsCollecting && AllAvailableMoneyPrice() != 0)
            Collect(player.CollectMoneyTarget, cancellationTokenSource.Token).NoteInterruption();
    }

    private int AllAvailableMoneyPrice() => moneyIndex * MoneySettings.ImmutableValue.MoneyBalePrice;

    /// <summary>A payment has to wait for a collection, whose bales it would show while they are in the air.</summary>
    private void ShowHeldBales()
    {
        if (IsCollecting)
            return;

        for (var i = moneyIndex; i < Math.Min(BaleCount, Capacity); i++)
            moneyBales[i].Show();
        (moneyIndex, heldBales) = (BaleCount, 0);
    }

    private async Routine Collect(Transform target, CancellationToken reset)
    {
        var (amount, shown) = (AllAvailableMoneyPrice(), Math.Min(moneyIndex, Capacity));
        isSendProcessed = true;
        moneyIndex = 0;
        audioManager.PlayCashRegisterAudio();
        GameCurrencyProps.ImmutableValue.IncrementMoney(amount);

        try
        {
            var launchesInTurn = MoneySettings.ImmutableValue.MaxAsyncIterationsCount;
            for (var launched = 1; launched <= shown; launched++)
            {
                balesInFlight++;
                moneyBales[shown - launched].FlyTo(target, OnBaleLanded);
                if (launched < launchesInTurn)
                    await Wait.NextFixedStep(reset);
            }
        }
        finally
        {
            if (!reset.IsCancellationRequested)
                isSendProcessed = false;
            ShowHeldBales();
        }
    }

    private void OnBaleLanded()
    {
        balesInFlight--;
        ShowHeldBales();
    }
}
