/*
 * Checks the settings and progress that are kept in the game's preferences: money, purchased pads,
 * upgrade stages, quality level and player choices. The constructor replaces the settings
 * resources with small JSON tables whose numbers the tests expect back. Tests then change values
 * through the settings classes and read the preference keys, or write a key and read the property,
 * so that both the key names and the handling of odd values are covered. Logged warnings are
 * compared as well, since they tell a refused change from a silent one.
 */
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class ProgressTests : HostedTest
{
    /// <summary>
    /// A fragment without outer braces, inserted into the settings of both the player and the
    /// sorters. The price in an entry is what it costs to reach that entry, so the first has none.
    /// </summary>
    private const string Stages = """
        "speedStagePresets": [{ "speed": 4 }, { "price": 20, "speed": 5 }, { "price": 30, "speed": 6 }],
        "stackLimitStagePresets": [{ "floor": 4 }, { "price": 40, "floor": 6 }, { "price": 50, "floor": 9 }]
        """;

    /// <summary>
    /// PA_EatingPlace_0 is listed twice on purpose: its price is expected to be 70, that of the
    /// first entry.
    /// </summary>
    private const string Pads = """
        { "productActivatorPresetList": [
            { "SelfType": "PA_EatingPlace_0", "Price": 70 },
            { "SelfType": "PA_EatingPlace_0", "Price": 99 },
            { "SelfType": "PA_Pie", "Price": 80 } ] }
        """;

    public ProgressTests()
    {
        Host.Resources.Replace<GameCurrencyProps>("{}");
        Host.Resources.Replace<ProductActivatorSettings>(Pads);
        Host.Resources.Replace<PlayerSettings>($$"""{ {{Stages}} }""");
        Host.Resources.Replace<AIWorkerSorterSettings>(
            $$"""{ {{Stages}}, "sortersCountPresets": [{ "count": 0 }, { "price": 60, "count": 2 }] }""");
    }

    /// <summary>
    /// Properties instead of fields, so each use asks for the current ImmutableValue.
    /// </summary>
    private static GameCurrencyProps Currency => GameCurrencyProps.ImmutableValue;
    private static PlayerSettings Player => PlayerSettings.ImmutableValue;
    private static AIWorkerSorterSettings Sorters => AIWorkerSorterSettings.ImmutableValue;

    /// <summary>
    /// 50 - 200 stops at 0, and adding 10 to five below the largest int stops at that int where
    /// plain addition would wrap to a negative amount.
    /// </summary>
    [Theory]
    [InlineData(50, 25, 75)]
    [InlineData(50, -200, 0)]
    [InlineData(int.MaxValue - 5, 10, int.MaxValue)]
    public void Income_keeps_the_wallet_between_nothing_and_the_largest_amount(int before, int income, int after)
    {
        Currency.MoneyData = before;

        Currency.IncrementMoney(income);

        Assert.Equal(after, App.Preferences.ReadInt("moneyDataKey"));
    }

    [Fact]
    public void Listeners_hear_the_new_balance_before_it_is_stored_and_nothing_from_an_empty_wallet()
    {
        var heard = new List<(int Told, int Stored)>();
        // Notes the announced balance next to the stored one at that moment, which reveals the
        // order of the two.
        Currency.OnMoneyChanged += balance => heard.Add((balance, Currency.MoneyData));

        // The wallet starts with 100, so taking 150 empties it: listeners hear 0 while 100 is
        // still stored. The next call finds nothing to take and only warns.
        Currency.DecrementMoney(150);
        Currency.DecrementMoney(5);

        Assert.Equal([(0, 100)], heard);
        Assert.Equal(["There is no money to decrement"], Host.Log.Warnings);
    }

    [Fact]
    public void A_pad_keeps_its_progress_under_its_own_keys_until_it_is_reset()
    {
        const ProductActivatorType table = ProductActivatorType.PA_EatingPlace_0;
        var pads = ProductActivatorSettings.ImmutableValue;

        // A part payment marks the pad as paid into but does not count as a purchase, so the level
        // below is 1, from PA_Pie alone.
        pads.StoreRemainingPriceValue(table, 0.5f);
        pads.PruchaseProductActivator(ProductActivatorType.PA_Pie);

        Assert.Equal(0.5f, App.Preferences.ReadFloat("PA_EatingPlace_0_Key_RemainingPriceValueKey"));
        Assert.Equal((1, 1), (App.Preferences.ReadInt("PA_Pie_Key"), pads.GetProductActivatorLevel()));
        Assert.Equal((70, true), (pads.GetProductActivatorPrice(table), pads.HasAlreadyPayedValue(table)));

        pads.SelfReset();

        Assert.Equal((0, false), (pads.GetProductActivatorLevel(), pads.HasAlreadyPayedValue(table)));
    }

    /// <summary>
    /// Limits are 4, 6 and 9. Stage 1 gives 6, the next price 50 and a gain of 9 - 6 = 3. Stored
    /// values below 0 read as the first stage and those above 2 as the last, where the gain is 0
    /// and the price stays at 50.
    /// </summary>
    [Theory]
    [InlineData(-3, 4, 40, 2, false)]
    [InlineData(0, 4, 40, 2, false)]
    [InlineData(1, 6, 50, 3, false)]
    [InlineData(2, 9, 50, 0, true)]
    [InlineData(7, 9, 50, 0, true)]
    public void A_stored_stage_reads_as_the_nearest_of_its_table(int stored, int limit, int price, int gain, bool isMax)
    {
        App.Preferences.Write("stackLimitStageDataKey", stored);

        Assert.Equal((limit, price), (Player.CurrentStackLimit, Player.NextStackLimitPrice));
        Assert.Equal((gain, isMax), (Player.NextStackLimitBarrier(), Player.IsMaxStackLimitAchieved));
    }

    [Fact]
    public void Each_upgrade_has_its_own_key_and_stops_at_both_ends_of_its_table()
    {
        // Both downgrades start at stage 0 and change nothing. Only the one for speed warns, and
        // no key is written for the player's stack limit.
        Player.DowngradeSpeedStageAndSave();
        Player.DowngradeStackLimitStageAndSave();
        Player.UpgradeSpeedStageAndSave();
        Sorters.UpgradeStackLimitStageAndSave();
        Sorters.LevelUpToSortersCount();
        Sorters.LevelUpToSortersCount();
        // Two calls climb from stage 0 to 2 and the third is refused. The warning names 3, the
        // number of stages, not the index of the last one.
        for (var i = 0; i < 3; i++)
            Sorters.UpgradeSpeedStageAndSave();
        Host.RunFrames();

        // Sorted, so the order in which the store keeps its keys does not matter. The AI_ prefix
        // keeps the sorters' stages apart from the player's.
        Assert.Equal(
            ["AI_SortersCountKey 1", "AI_SpeedStageDataKey 2", "AI_StackLimitStageDataKey 1", "speedStageDataKey 1"],
            Host.Store.Saved.Select(pair => $"{pair.Key} {pair.Value.Number}").Order());
        Assert.Equal(
            [
                "Speed stage cant be smaller than 0",
                "You have achieved max sorters count: 2",
                "You have achieved max speed stage: 3",
            ],
            Host.Log.Warnings);

        Sorters.SelfReset();

        Assert.Equal((0, 4, 4), (Sorters.CurrentSortersCount, Sorters.CurrentStageSpeed, Sorters.CurrentStackLimit));
        // Resetting the sorters must leave the player's speed at stage 1.
        Assert.Equal(5, Player.CurrentStageSpeed);
    }

    /// <summary>
    /// Null stands for a key that was never written and gives level 1. Levels run from 0 to 2, so 9
    /// becomes 2 and -1 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(2, 2)]
    [InlineData(9, 2)]
    [InlineData(-1, 0)]
    public void Start_up_applies_and_stores_the_nearest_quality_level(int? stored, int applied)
    {
        Host.Resources.Replace<GameSettings>("""{ "gravity_Y": -3, "fpsCount": 45 }""");
        if (stored is { } level)
            App.Preferences.Write("qualityLevelKey", level);

        GameSettings.ImmutableValue.InitSettings();

        // The default of -5 cannot be a level, so the check fails if the corrected value was
        // applied but not stored.
        Assert.Equal((applied, applied), (App.Display.QualityLevel, App.Preferences.ReadInt("qualityLevelKey", -5)));
        Assert.Equal((-3, 45), (App.Physics.Gravity.Y, App.Display.TargetFrameRate));
    }

    [Fact]
    public void Choices_survive_a_restart_and_only_a_stored_one_means_yes()
    {
        var settings = GameSettings.ImmutableValue;
        Assert.Equal((true, true, false), (settings.CanPlayMusic, settings.CanPlaySounds, settings.HasTutorialPassed));

        settings.HasTutorialPassed = true;
        // A stored 2 must read as no, although a missing key means yes for music and sounds.
        App.Preferences.Write("playMusicKey", 2);
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        Assert.Equal(
            ["Ads Purchase Stored! isAdsPurchasedValue: True, isAdsPurchasedKey of key value is 1"],
            Host.Log.Information);
        Restart();

        // Fetched again, because the restart has replaced the host and the old object belongs to
        // the previous run.
        settings = GameSettings.ImmutableValue;
        Assert.Equal((false, true, true), (settings.CanPlayMusic, settings.CanPlaySounds, settings.HasTutorialPassed));
        Assert.True(IAPData.ImmutableValue.IsAdsPurchased);

        // Clears the purchase too, although another class stored it, since both use the same
        // preferences.
        settings.DeleteAllData();

        Assert.False(IAPData.ImmutableValue.IsAdsPurchased);
    }

    [Fact]
    public void Reading_settings_and_progress_allocates_nothing()
    {
        // The first round does the loading and compiling that allocate once; only the second is
        // measured.
        ReadEverything();
        var before = GC.GetAllocatedBytesForCurrentThread();

        ReadEverything();

        // The second count is taken before Assert.Equal runs, so its own allocations are not
        // included.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void ReadEverything() => _ = (
            Currency.MoneyData,
            Player.CurrentStageSpeed,
            Sorters.CurrentSortersCount,
            GameSettings.ImmutableValue.CanPlaySounds,
            ProductActivatorSettings.ImmutableValue.HasPurchasedProductActivator(ProductActivatorType.PA_Pie),
            ProductActivatorSettings.ImmutableValue.HasAlreadyPayedValue(ProductActivatorType.PA_Pie));
    }
}
