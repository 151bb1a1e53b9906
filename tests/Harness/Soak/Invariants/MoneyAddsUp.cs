using Quorvane.Tuneset;

namespace Quorvane.Harness;

/// <summary>Start + paid in = wallet + piles + spent, with what overfull piles have dropped counted apart.</summary>
public sealed class MoneyAddsUp : Invariant
{
    private readonly CafeView cafe;
    private readonly Spending spending;
    private readonly int start;

    /// <param name="start">The <see cref="Worth"/> with which the last launch ended, if there was one.</param>
    public MoneyAddsUp(CafeView cafe, int? start = null)
    {
        this.cafe = cafe;
        spending = new Spending(cafe.Game.Host.Resources);
        this.start = start ?? Worth;
    }

    /// <summary>The wallet and all that was spent: what a restart has to keep.</summary>
    public int Worth => cafe.Game.Money + spending.Total;

    public int PaidIn => cafe.Piles.Sum(pile => pile.PaidBales) * BalePrice;

    public int Dropped => cafe.Piles.Sum(pile => pile.DroppedBales) * BalePrice;

    private static int BalePrice => MoneySettings.ImmutableValue.MoneyBalePrice;

    public override void Check()
    {
        var piles = cafe.Piles.Sum(pile => pile.BaleCount) * BalePrice;
        if (start + PaidIn != Worth + piles + Dropped)
        {
            throw Broken($"start {start} + paid in {PaidIn} is not wallet {cafe.Game.Money} + piles {piles} "
                + $"+ spent {spending.Total} + dropped {Dropped}.");
        }
    }
}
