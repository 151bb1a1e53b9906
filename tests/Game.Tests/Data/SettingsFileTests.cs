/*
 * Checks how settings assets are read from JSON resources: when one is loaded, what is logged for
 * a missing or faulty file, and which values other code may write. The tests reach an asset
 * through its static ImmutableValue, which holds on to one loaded object until a restart.
 * Host.Resources.Replace changes the text behind an asset, so it has to run before the read that
 * should see it.
 */
using System.Reflection;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class SettingsFileTests : HostedTest
{
    [Fact]
    public void An_asset_is_loaded_once_and_again_only_after_it_was_unloaded()
    {
        var first = MoneySettings.ImmutableValue;

        // SpecificValue loads an object of its own and does not replace the held one, so the next
        // read of ImmutableValue still gives first.
        Assert.NotSame(first, MoneySettings.SpecificValue("Tunesets/Quorvane.Tuneset.MoneySettings"));
        Assert.Same(first, MoneySettings.ImmutableValue);

        Restart();

        Assert.NotSame(first, MoneySettings.ImmutableValue);
    }

    [Fact]
    public void A_missing_file_warns_at_every_read_until_it_is_there()
    {
        Host.Resources.Replace<MoneySettings>(null);

        // A failed load is not remembered: each of the two reads tries again, gives null and adds
        // its own warning.
        Assert.All([MoneySettings.ImmutableValue, MoneySettings.ImmutableValue], Assert.Null);
        Assert.Equal(
            Enumerable.Repeat(
                "The settings asset could not be loaded from \"Tunesets/Quorvane.Tuneset.MoneySettings\", it is null. "
                + "File name: Quorvane.Tuneset.MoneySettings. The path is not specific.",
                2),
            Host.Log.Warnings);
        Assert.Empty(Host.Log.Errors);

        // No restart is needed here. Since null was never kept, the next read loads the new text
        // and finds 77.
        Host.Resources.Replace<MoneySettings>("""{ "MoneyBalePrice": 77 }""");

        Assert.Equal(77, MoneySettings.ImmutableValue.MoneyBalePrice);
    }

    [Theory]
    [InlineData("""{ "iAPValeus": {} }""", "iAPValeus")]
    [InlineData(
        """{ "iAPValues": { "entries": [{ "key": "RemoveAds" }, { "key": "RemoveAds" }] } }""",
        "keys have duplicates { Element = RemoveAds, Count = 2 }")]
    public void A_mistake_in_a_file_is_an_error_that_names_it(string json, string named)
    {
        Host.Resources.Replace<IAPData>(json);

        Assert.Null(IAPData.ImmutableValue);
        Assert.Contains(named, Assert.Single(Host.Log.Errors));
    }

    [Fact]
    public void Only_the_loader_writes_a_settings_value_and_the_game_only_its_progress()
    {
        var assets = typeof(ISOLoader).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SettingsAsset)) && !type.IsAbstract)
            .ToList();
        // Entry objects nested in an asset are searched too, one level deep, because a writable
        // value can sit in them rather than in the asset.
        var authored = assets
            .Concat(assets.SelectMany(asset => asset.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public)))
            .Where(type => type.IsClass)
            .Append(typeof(ParabolicCurveMoves));

        // An init accessor also counts as a public setter, so it would show up here. A setter
        // inherited from a base class would appear once for each class that inherits it.
        var writable = authored
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            .Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => $"{property.DeclaringType?.Name}.{property.Name}");

        // The wallet, the choices, the pads' progress, and the shop's choice that its widget makes.
        Assert.Equal(
            [
                "GameCurrencyProps.MoneyData",
                "GameSettings.CanPlayMusic",
                "GameSettings.CanPlaySounds",
                "GameSettings.HasTutorialPassed",
                "ProductActivatorPreset.HasPurchased",
                "ProductActivatorPreset.RemainingPriceValue",
                "ShopData.CurrentShopItemForm",
            ],
            writable.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Customers_want_any_number_between_the_bounds_both_included()
    {
        Host.Resources.Replace<AICustomerSettings>("""{ "foodStackRandomLimit": { "x": 2, "y": 4 } }""");
        var settings = AICustomerSettings.ImmutableValue;

        // With three equally likely values, 100 draws miss one of them with a chance of about 7 in
        // 10^18, so the test does not fail by luck.
        var draws = Enumerable.Range(0, 100).Select(_ => settings.FoodStackRandomLimitNumber());

        Assert.Equal([2, 3, 4], draws.Distinct().Order());
    }
}
