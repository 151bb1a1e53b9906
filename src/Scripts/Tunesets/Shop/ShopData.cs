using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvane.ExtensionMethod;
using Quorvane.Tools;
using static Quorvane.Tuneset.ShopDataTemp;

namespace Quorvane.Tuneset;

/// <summary>The catalogue of avatars, and the rules that keep the player's saved list in step with it.</summary>
public sealed class ShopData : SOLoader<ShopData>
{
    private static readonly ShopItemEqualityComparer ByPath = new();

    /// <summary>A note for whoever edits the catalogue.</summary>
    [JsonInclude]
    private string shopItemsFolderPath { get; init; } = "";

    public List<ShopItemForm> shopItemForms = [];

    [JsonIgnore]
    public ShopItemForm? CurrentShopItemForm { get; set; }

    public IReadOnlyList<ShopItemForm> ShopItemForms => shopItemForms;

    /// <summary>Fills <see cref="ShopDataTemp"/>. Afterwards the worn item is a bought one of the catalogue.</summary>
    public void Load()
    {
        try
        {
            if (ReadSavedList() is { } saved)
            {
                Reconcile(saved);
            }
            else
            {
                ShopItemFormsTemp = shopItemForms;
                Save();
                DefaultShopItems();
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved shop items cannot be read, so the catalogue is used: {exception.Message}");
            DefaultShopItems();
        }

        CheckIfAnyItemIsSelectedOrSelectDefault();
        if (CurrentShopItemFormTemp is not { } worn || !shopItemForms.Contains(worn, ByPath))
            Wear(EntryFor(shopItemForms[0]));
    }

    /// <summary>Makes an item the worn one, with the given record's flags.</summary>
    public void ChangeAndSave(ShopItemForm shopItemForm)
    {
        foreach (var item in ShopItemFormsTemp)
        {
            if (ByPath.Equals(item, shopItemForm))
            {
                (item.isSelected, item.isBought) = (shopItemForm.isSelected, shopItemForm.isBought);
                CurrentShopItemFormTemp = item;
            }
            else
            {
                item.isSelected = false;
            }
        }

        Save();
    }

    /// <summary>Marks an item as owned. Taking the money is up to the caller.</summary>
    public void BuyAndSave(ShopItemForm shopItemFormToBuy)
    {
        EntryFor(shopItemFormToBuy).isBought = true;
        shopItemFormToBuy.isBought = true;
        Save();
    }

    public void CheckIfAnyItemIsSelectedOrSelectDefault()
    {
        if (ShopItemFormsTemp.Exists(item => item.isSelected))
            return;

        ChoseFirstItem();
        Save();
    }

    /// <summary>Start-up's chance to vet the catalogue. So far <see cref="Load"/> does all that is needed.</summary>
    public void CheckIfShopItemsIsRight()
    {
    }

    public void SelfReset()
    {
        DefaultShopItems();
        DataSaver.DeleteAsJSON<List<ShopItemForm>>();
        LogReset();
    }

    /// <summary>Null on the first run.</summary>
    private static List<ShopItemForm>? ReadSavedList()
    {
        var saved = DataSaver.TryLoadAsJSON<List<ShopItemForm>>(out var isAnyData);
        if (isAnyData && (saved is null || saved.Exists(item => item is null)))
            throw new JsonException("The list, or an item of it, is null.");
        return saved;
    }

    private static void Save() => DataSaver.SaveAsJSON(ShopItemFormsTemp);

    private static void ChoseFirstItem() => Wear(ShopItemFormsTemp[0]);

    private static void Wear(ShopItemForm worn)
    {
        ShopItemFormsTemp.ForEach(item => item.isSelected = item == worn);
        worn.isBought = true;
        CurrentShopItemFormTemp = worn;
    }

    /// <summary>The working list's record of an item; one that it does not know yet joins it at the end.</summary>
    private static ShopItemForm EntryFor(ShopItemForm item)
    {
        if (ShopItemFormsTemp.Find(entry => ByPath.Equals(entry, item)) is { } known)
            return known;

        ShopItemFormsTemp.Add(item);
        return item;
    }

    private void Reconcile(List<ShopItemForm> saved)
    {
        ShopItemFormsTemp = saved;
        CurrentShopItemFormTemp = saved.Find(item => item is { isSelected: true, isBought: true });
        if (saved.Count < shopItemForms.Count)
        {
            saved.AddRange([.. shopItemForms.Except(saved, ByPath)]);
        }
        else if (saved.Count > shopItemForms.Count)
        {
            ShopItemFormsTemp = [.. saved.Intersect(shopItemForms, ByPath)];
            ShopItemFormsTemp.LogContents($"New recreated list of {saved.GetType()}");
            if (ShopItemFormsTemp.Count == 0)
                ShopItemFormsTemp.AddRange(shopItemForms);
        }
    }

    private void DefaultShopItems()
    {
        shopItemForms.ForEach(item => item.isBought = false);
        ShopItemFormsTemp = shopItemForms;
        ChoseFirstItem();
    }
}
