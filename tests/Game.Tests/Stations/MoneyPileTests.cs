/*
 * Pays bales onto a money pile, lets the player collect them and compares the wallet with what was
 * paid. A bale is worth 5, and payments made during a collection wait until it is over. The tests
 * check the bales shown, the bales counted and the bales dropped separately, because a pile can
 * count more than it has slots to show.
 */
using Quorvane.Main;

namespace Quorvane.Tests;

public sealed class MoneyPileTests : StationTest
{
    /// <summary>
    /// Starting from zero lets the wallet be read as the sum collected.
    /// </summary>
    public MoneyPileTests() => Wallet = 0;

    /// <summary>
    /// A payment is taken whole until the count has passed 20. So 20 and 1 give 21 bales worth 105,
    /// while 18 and 4 give 22 worth 110 and the last 2 are lost.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, 0, 0)]
    [InlineData(new[] { 3 }, 3, 15, 0)]
    [InlineData(new[] { 20, 1 }, 20, 105, 0)]
    [InlineData(new[] { 18, 4, 2 }, 20, 110, 2)]
    public void A_pile_of_twenty_overflows_once_and_is_collected_whole(int[] payments, int shown, int worth, int lost)
    {
        var pile = Spot().AddPile(Game.Audio, 20);
        Array.ForEach(payments, pile.AddMoneyToStack);
        Assert.Equal((shown, lost), (ShownBales(pile).Count, pile.DroppedBales));

        StandAt(pile);
        // The money is credited at once, before the bales have finished flying. The till sounds
        // once, or not at all for an empty pile.
        Assert.Equal((worth, 0, Math.Sign(worth)), (Wallet, pile.BaleCount, Host.Audio.StartsOf(Game.Till)));
        Host.Run(1);

        Assert.Equal((0, false), (ShownBales(pile).Count, pile.IsCollecting));
    }

    [Fact]
    public void A_large_pile_takes_no_longer_to_collect_than_twenty_bales()
    {
        var pile = Spot().AddPile(Game.Audio, 60);
        pile.AddMoneyToStack(60);

        StandAt(pile);

        // Twenty launches have 19 gaps of one step, and the last needs 0.4 s to arrive; sixty
        // separate launches would take 59 gaps.
        Assert.Equal(19 * Clock.FixedStep + 0.4f, Host.RunUntil(() => !pile.IsCollecting), 0.001f);
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.3f)]
    public void A_payment_during_a_collection_goes_onto_the_pile_afterwards(float secondsIn)
    {
        var pile = Spot().AddPile(Game.Audio, 20);
        pile.AddMoneyToStack(6);
        StandAt(pile, secondsIn);

        pile.AddMoneyToStack(3);
        Host.Run(2);

        // Reused bales must be back in the first slots, unturned and at full size, after having
        // flown to the player.
        Assert.Equal(
            Enumerable.Range(0, 3).Select(index => Pose.Identity with { Position = Furnishing.SlotPosition(index) }),
            ShownBales(pile).Select(bale => bale.Transform.LocalPose));
        StepAside();
        StandAt(pile);
        // Nine bales in two collections, 6 and 3, at 5 each.
        Assert.Equal(45, Wallet);
    }

    [Fact]
    public void Payments_held_during_a_collection_overflow_the_pile_once_as_well()
    {
        var pile = Spot().AddPile(Game.Audio, 20);
        pile.AddMoneyToStack(6);
        StandAt(pile);

        pile.AddMoneyToStack(18);
        pile.AddMoneyToStack(4);
        pile.AddMoneyToStack(2);
        Host.Run(2);

        // The six collected bales no longer count, so the held payments meet an empty pile: 18 and
        // 4 make 22, and 2 are dropped.
        Assert.Equal((20, 22, 2), (ShownBales(pile).Count, pile.BaleCount, pile.DroppedBales));
    }

    private static List<MoneyBale> ShownBales(MoneyPlace pile) =>
        [.. pile.SceneObject.FindAll<MoneyBale>().Where(bale => bale.IsRunning)];
}
