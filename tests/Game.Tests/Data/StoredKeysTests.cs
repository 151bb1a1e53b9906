/*
 * Plays one run that changes the stored progress values, compares the whole store with a literal
 * list, then restarts on the same store and reads the values back through the settings classes.
 * The first half pins keys and formats; the second shows that the same keys are used for reading.
 * Because the whole list is compared, an extra key fails the test just as a missing one does.
 */
using System.Globalization;
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>
/// What a save holds after an update must still be found under the same keys, in the same form. A key or a member
/// renamed in the code loses that value for every player, so each one is written out here letter by letter.
/// </summary>
public sealed class StoredKeysTests : FlowTest
{
    /// <summary>
    /// Entries stand in ordinal order, where capitals come before small letters, so "System"
    /// precedes "isAds". A new key has to be inserted at its ordinal place. Flags are stored as the
    /// numbers 0 and 1.
    /// </summary>
    private static readonly string[] Stored =
    [
        "AI_SortersCountKey = 1",
        "AI_SpeedStageDataKey = 1",
        "AI_StackLimitStageDataKey = 1",
        "HasRatedDataKey = 1",
        "PA_CakeWhole_Key = 1",
        "PA_CakeWhole_Key_RemainingPriceValueKey = 0",
        "PA_Cashier_Key = 0",
        "PA_Cashier_Key_RemainingPriceValueKey = 50",
        "PA_Cupcake_Key = 1",
        "PA_Cupcake_Key_RemainingPriceValueKey = 0",
        "PA_Donut_Key = 0",
        "PA_Donut_Key_RemainingPriceValueKey = 10",
        "PA_EatingPlace_0_Key = 1",
        "PA_EatingPlace_0_Key_RemainingPriceValueKey = 0",
        "PA_EatingPlace_1_Key = 0",
        "PA_EatingPlace_1_Key_RemainingPriceValueKey = 90",
        "PA_EatingPlace_2_Key = 1",
        "PA_EatingPlace_2_Key_RemainingPriceValueKey = 0",
        "PA_EatingPlace_3_Key = 0",
        "PA_EatingPlace_3_Key_RemainingPriceValueKey = 110",
        "PA_EatingPlace_4_Key = 1",
        "PA_EatingPlace_4_Key_RemainingPriceValueKey = 0",
        "PA_HR_Key = 1",
        "PA_HR_Key_RemainingPriceValueKey = 0",
        "PA_Pie_Key = 0",
        "PA_Pie_Key_RemainingPriceValueKey = 30",
        "PA_Upgrade_Key = 0",
        "PA_Upgrade_Key_RemainingPriceValueKey = 70",
        "System.Collections.Generic.List`1[Quorvane.Tuneset.ShopItemForm] = [\n"
            + "  {\n"
            + "    \"path\": \"Avatars/Baker\",\n"
            + "    \"price\": 0,\n"
            + "    \"isBought\": false,\n"
            + "    \"isSelected\": false\n"
            + "  }\n"
            + "]",
        "isAdsPurchasedKey = 1",
        "moneyDataKey = 250",
        "playMusicKey = 0",
        "playSoundsKey = 1",
        "playerEnterGameCountDataKey = 1",
        "qualityLevelKey = 2",
        "speedStageDataKey = 1",
        "stackLimitStageDataKey = 1",
        "tutorialPassKey = 1",
    ];

    /// <summary>
    /// One catalogue item keeps the expected list text short. Its sprite path must not turn up in
    /// the stored JSON, and its missing price is stored as 0. This has to happen before Play, which
    /// loads the shop.
    /// </summary>
    public StoredKeysTests() => Host.Resources.Replace<ShopData>(
        """{ "shopItemForms": [{ "path": "Avatars/Baker", "sprite": "Avatars/Baker/Picture" }] }""");

    [Fact]
    public void Every_progress_value_is_stored_under_its_own_key_and_read_back_from_it_after_a_restart()
    {
        // Playing comes first because starting the game stores values too: the shop list and
        // playerEnterGameCountDataKey are expected below, though the test never sets them by name.
        Play();
        var settings = GameSettings.ImmutableValue;
        var pads = ProductActivatorSettings.ImmutableValue;
        Game.Money = 250;
        PlayerSettings.ImmutableValue.UpgradeSpeedStageAndSave();
        PlayerSettings.ImmutableValue.UpgradeStackLimitStageAndSave();
        AIWorkerSorterSettings.ImmutableValue.UpgradeSpeedStageAndSave();
        AIWorkerSorterSettings.ImmutableValue.UpgradeStackLimitStageAndSave();
        AIWorkerSorterSettings.ImmutableValue.LevelUpToSortersCount();
        // Music and sounds get different values, so a mix-up of their two keys would show.
        settings.SetQualityLevel(2);
        (settings.CanPlayMusic, settings.CanPlaySounds, settings.HasTutorialPassed) = (false, true, true);
        IAPData.ImmutableValue.StoreAdsPurchaseStatus();
        Game.FindAll<RateThisGame>().Single().OpenAndroidStore();
        // The reset has to come before the loop, or it would undo the prices and purchases stored
        // there.
        pads.SelfReset();
        // Pads at an even index stay unbought with a price of their own, 10 * (index + 1): index 0
        // stores 10, index 2 stores 30 and index 10 stores 110. The different prices expose
        // swapped keys. Pads at an odd index are bought and store 1 with a remaining price of 0.
        // Reordering the enum therefore changes the expected list.
        foreach (var (index, pad) in Enum.GetValues<ProductActivatorType>().Index())
        {
            if (index % 2 == 0)
                pads.StoreRemainingPriceValue(pad, 10 * (index + 1));
            else
                pads.PruchaseProductActivator(pad);
        }

        Host.RunFrames();

        Assert.Equal(Stored, Host.Store.Saved.Select(Show).Order(StringComparer.Ordinal));

        // The new game shares only the store with the old one. Both variables are fetched again,
        // since they still point at the settings objects of the ended run, and Play is not called,
        // so the values read come from the store.
        Restart();
        settings = GameSettings.ImmutableValue;
        pads = ProductActivatorSettings.ImmutableValue;
        Assert.Equal(
            (250, 1, 1, 1, 1, 1, 2),
            (
                Game.Money,
                PlayerSettings.ImmutableValue.CurrentSpeedStage,
                PlayerSettings.ImmutableValue.CurrentStackLimitStage,
                AIWorkerSorterSettings.ImmutableValue.CurrentSpeedStage,
                AIWorkerSorterSettings.ImmutableValue.CurrentStackLimitStage,
                AIWorkerSorterSettings.ImmutableValue.CurrentSortersCountStage,
                settings.GetQualityLevel()));
        Assert.Equal(
            (false, true, true, true),
            (
                settings.CanPlayMusic,
                settings.CanPlaySounds,
                settings.HasTutorialPassed,
                IAPData.ImmutableValue.IsAdsPurchased));
        // PA_Pie has index 2, so it is unbought with 30 left; PA_CakeWhole has an odd index, so it
        // is bought with nothing left.
        Assert.Equal(
            (false, true, 30f, 0f),
            (
                pads.HasPurchasedProductActivator(ProductActivatorType.PA_Pie),
                pads.HasPurchasedProductActivator(ProductActivatorType.PA_CakeWhole),
                pads.GetRemainingPriceValue(ProductActivatorType.PA_Pie),
                pads.GetRemainingPriceValue(ProductActivatorType.PA_CakeWhole)));
        Assert.Equal("Avatars/Baker", DataSaver.LoadAsJSON<List<ShopItemForm>>()?.Single().path);
    }

    /// <summary>
    /// A stored value is shown by its text if it has one and otherwise by its number. The invariant
    /// culture keeps the decimal sign the same on every machine.
    /// </summary>
    private static string Show(KeyValuePair<string, PreferenceValue> stored) =>
        $"{stored.Key} = {stored.Value.Text ?? stored.Value.Number.ToString(CultureInfo.InvariantCulture)}";
}
