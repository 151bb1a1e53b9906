using System.Globalization;
using Quorvane.ExtensionMethod;
using Quorvane.Tuneset;

namespace Quorvane.UI;

/// <summary>Shows the wallet's balance, and counts up or down to each new one.</summary>
public sealed class MoneyView(Label coinText, CanvasRect parentRect, bool canFormatNumber = false) : CanvasComponent
{
    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    private int shownAmount;
    private Tween? count;

    private static GameCurrencyProps Wallet => GameCurrencyProps.ImmutableValue;

    /// <summary>Shows an amount at once, without counting.</summary>
    public void UpdateCoinsView(int value)
    {
        count?.Kill();
        Show(value);
        RebuildLayout();
    }

    protected override void OnActivate()
    {
        Wallet.OnMoneyChanged += UpdateCoinsViewProcedural;
        Show(Wallet.MoneyData);
        parentRect.RebuildLayoutAllChilds(repreatCount: 10, interval: 0.2f);
    }

    protected override void OnDeactivate()
    {
        Wallet.OnMoneyChanged -= UpdateCoinsViewProcedural;
        count?.Kill();
    }

    private void FormatNumber(int count) => coinText.Block.Write(count, "N0", SpacedThousands);

    private void UpdateCoinsViewProcedural(int value)
    {
        var duration = MoneySettings.ImmutableValue.MoveCurveToTargetDuration;
        count?.Kill();
        count = Tween.Value(() => shownAmount, Show, value, duration).Eased(Ease.Linear).Then(RebuildLayout);
    }

    private void Show(int amount)
    {
        shownAmount = amount;
        if (canFormatNumber)
            FormatNumber(amount);
        else
            coinText.Block.Write(amount);
    }

    private void RebuildLayout() => parentRect.RebuildLayoutAllChilds(repreatCount: 5, interval: 0.1f);
}
