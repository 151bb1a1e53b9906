/*
 * Follows the shop's item list from the catalogue through the saved JSON to the working list in
 * ShopDataTemp. Load reconciles what DataSaver holds with the catalogue and makes sure that a
 * bought item is worn; BuyAndSave, ChangeAndSave and SelfReset then change both the working and
 * the stored list. Parse and Describe translate between lists and the short notation, so a case
 * shows order, ownership and selection at a glance.
 */
using System.Text.Json;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>A list is written as its paths, with + after a bought one and * after a selected one.</summary>
public sealed class ShopDataTests : HostedTest
{
    /// <summary>
    /// The saver files a list under its type name as Type.ToString writes it, so renaming
    /// ShopItemForm or its namespace changes the key.
    /// </summary>
    private const string Key = "System.Collections.Generic.List`1[Quorvane.Tuneset.ShopItemForm]";

    /// <summary>
    /// The catalogue for each test: a comes first and has no price, which makes it the item that
    /// Load falls back on.
    /// </summary>
    public ShopDataTests() => Host.Resources.Replace<ShopData>(
        """{ "shopItemForms": [{ "path": "a" }, { "path": "b", "price": 20 }, { "path": "c", "price": 30 }] }""");

    private static ShopData Shop => ShopData.ImmutableValue;
    private static string Working => Describe(ShopDataTemp.ShopItemFormsTemp);
    private static string Stored => Describe(DataSaver.LoadAsJSON<List<ShopItemForm>>() ?? []);

    [Fact]
    public void The_first_run_wears_the_first_item_and_the_next_load_stores_that()
    {
        // The first load marks a as bought and worn only in the working list and stores the plain
        // catalogue. The second finds that saved list, reconciles it and stores the marks.
        Shop.Load();
        Assert.Equal(("a+* b c", "a b c", "a"), (Working, Stored, ShopDataTemp.WornPath));

        Shop.Load();
        Assert.Equal(("a+* b c", "a+* b c", "a"), (Working, Stored, ShopDataTemp.WornPath));
    }

    /// <summary>
    /// In these cases, paths outside the catalogue are dropped if the saved list has more than the
    /// catalogue's three entries ("w+* x y z") and stay if it has three ("a+ b+* x"). A repeated
    /// path keeps its first entry. If the selected item is unbought or unknown, a is worn, even
    /// where c is bought, as in "c+ x+* a".
    /// </summary>
    [Theory]
    [InlineData("c+* a+", "c+* a+ b", "c")]
    [InlineData("b+* x+ b a+ c", "b+* a+ c", "b")]
    [InlineData("a+ b+* x", "a+ b+* x", "b")]
    [InlineData("a+ b* c", "a+* b c", "a")]
    [InlineData("c+ x+* a", "c+ x a+*", "a")]
    [InlineData("x+* b c", "x b c a+*", "a")]
    [InlineData("w+* x y z", "a+* b c", "a")]
    [InlineData("", "a+* b c", "a")]
    public void A_saved_list_is_reconciled_and_leaves_a_bought_item_of_the_catalogue_worn(
        string saved, string working, string worn)
    {
        DataSaver.SaveAsJSON(Parse(saved));

        Shop.Load();

        // Whether an item that has left the catalogue stays bought does not matter here.
        Assert.Equal((working, worn), (Working.Replace("x+", "x"), ShopDataTemp.WornPath));
    }

    /// <summary>
    /// Cut-off JSON, a null list, a null entry and an object in place of a list all take the same
    /// way out. The raw text is compared, because reading it through Stored could throw.
    /// </summary>
    [Theory]
    [InlineData("[{ \"path\": ")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("{}")]
    public void An_unreadable_list_falls_back_on_the_catalogue_and_is_left_as_it_is(string text)
    {
        App.Preferences.Write(Key, text);

        Shop.Load();

        Assert.Equal(("a+* b c", "a", text), (Working, ShopDataTemp.WornPath, App.Preferences.ReadText(Key)));
        Assert.Single(Host.Log.Errors);
    }

    [Fact]
    public void The_saver_itself_gives_nothing_for_a_missing_key_and_lets_a_reading_error_through()
    {
        // A missing key gives null and a warning, while broken JSON throws. Load is what turns
        // that exception into a logged error and the catalogue.
        Assert.Null(DataSaver.LoadAsJSON<List<ShopItemForm>>());
        Assert.Equal([$"Data of key: {Key} dosent exist"], Host.Log.Warnings);

        App.Preferences.Write(Key, "[{");

        Assert.Throws<JsonException>(DataSaver.LoadAsJSON<List<ShopItemForm>>);
    }

    [Theory]
    [InlineData("a+* b c", "a+ b c+*")]
    [InlineData("a+* b x", "a+ b x c+*")]
    public void A_bought_and_chosen_item_is_stored(string saved, string stored)
    {
        DataSaver.SaveAsJSON(Parse(saved));
        Shop.Load();
        // This object is not taken from the working list, so the shop has to match it by path. In
        // the second case the saved list has x in place of c, and buying appends c at the end.
        var item = new ShopItemForm { path = "c" };

        Shop.BuyAndSave(item);
        item.isSelected = true;
        Shop.ChangeAndSave(item);

        Assert.Equal((stored, "c"), (Stored, ShopDataTemp.WornPath));
    }

    [Fact]
    public void The_stored_text_has_four_members_in_order_and_never_a_picture()
    {
        List<ShopItemForm> items = [new() { path = "b", price = 20, sprite = new Sprite("Picture", 1, 1, _ => { }) }];

        DataSaver.SaveAsJSON(items);

        Assert.Equal(
            """
            [
              {
                "path": "b",
                "price": 20,
                "isBought": false,
                "isSelected": false
              }
            ]
            """,
            App.Preferences.ReadText(Key));
    }

    [Fact]
    public void A_reset_deletes_the_list_and_a_new_run_knows_nothing_of_the_last()
    {
        DataSaver.SaveAsJSON(Parse("a+ b+* c"));
        Shop.Load();

        Shop.SelfReset();
        Assert.Equal(("a+* b c", false), (Working, App.Preferences.Has(Key)));

        // The working list is static state that Load fills. After a restart it is empty until Load
        // runs, even though the reset had just filled it.
        Restart();
        Assert.Equal(("", null), (Working, ShopDataTemp.CurrentShopItemFormTemp));
    }

    /// <summary>
    /// A path is one character, since item[..1] cuts it off. RemoveEmptyEntries turns "" into an
    /// empty list; without it the slice would throw on an empty item.
    /// </summary>
    private static List<ShopItemForm> Parse(string list) =>
    [
        .. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item => new ShopItemForm
        {
            path = item[..1],
            isBought = item.Contains('+'),
            isSelected = item.Contains('*'),
        }),
    ];

    private static string Describe(List<ShopItemForm> items) =>
        string.Join(' ', items.Select(item => item.path + (item.isBought ? "+" : "") + (item.isSelected ? "*" : "")));
}
