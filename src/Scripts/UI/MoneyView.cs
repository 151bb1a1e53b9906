/*
 * Follows the wallet while active: activation subscribes and shows the balance at once, and each
 * later change starts a count. Show is the one place that sets both the text and shownAmount, so
 * the two stay equal.
 */
using System.Globalization;
using Quorvane.ExtensionMethod;
using Quorvane.Tuneset;

namespace Quorvane.UI;

/// <summary>Shows the wallet's balance, and counts up or down to each new one.</summary>
public sealed class MoneyView(Label coinText, CanvasRect parentRect, bool canFormatNumber = false) : CanvasComponent
{
    /// <summary>
    /// Enough for the longest int: -2 147 483 648 takes 14 characters.
    /// </summary>
    private const int LongestAmount = 16;

    private static readonly NumberFormatInfo SpacedThousands = new() { NumberGroupSeparator = " " };

    /// <summary>The shown amount changes in every frame of a count, so its text is made without a string.</summary>
    private readonly char[] formatted = new char[LongestAmount];

    private int shownAmount;
    private Tween? count;

    private static GameCurrencyProps Wallet => GameCurrencyProps.ImmutableValue;

    /// <summary>Shows an amount at once, without counting.</summary>
    private void UpdateCoinsView(int value)
    {
        count?.Kill();
        Show(value);
        RebuildLayout();
    }

    protected override void OnActivate()
    {
        Wallet.OnMoneyChanged += UpdateCoinsViewProcedural;
        // Catches up with changes made while the view was inactive and not subscribed.
        Show(Wallet.MoneyData);
        parentRect.RebuildLayoutAllChilds(repreatCount: 10, interval: 0.2f);
    }

    protected override void OnDeactivate()
    {
        Wallet.OnMoneyChanged -= UpdateCoinsViewProcedural;
        count?.Kill();
    }

    private ReadOnlySpan<char> FormatNumber(int count)
    {
        // Here count is the parameter, not the tween. 1234567 becomes "1 234 567". The span points
        // into the shared buffer, so it holds only until the next call.
        count.TryFormat(formatted, out var length, "N0", SpacedThousands);
        return formatted.AsSpan(0, length);
    }

    private void UpdateCoinsViewProcedural(int value)
    {
        var duration = MoneySettings.ImmutableValue.MoveCurveToTargetDuration;
        // Two counts must not write shownAmount together. A count from 100 to 200 that is stopped
        // at 150 hands over there, and the next one starts from 150.
        count?.Kill();
        count = Tween.Value(() => shownAmount, Show, value, duration).Eased(Ease.Linear).Then(RebuildLayout);
    }

    private void Show(int amount)
    {
        shownAmount = amount;
        if (canFormatNumber)
            coinText.Block.Write(FormatNumber(amount));
        else
            coinText.Block.Write(amount);
    }

    private void RebuildLayout() => parentRect.RebuildLayoutAllChilds(repreatCount: 5, interval: 0.1f);
}
