/*
 * Pairs the product identifiers from the settings file with a purchase flag in the preferences.
 * Both storing and resetting the purchase go through Store, so each change is also logged.
 */
using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The store's product identifiers, and whether the player has paid to be rid of ads.</summary>
public sealed class IAPData : SOLoader<IAPData>
{
    private const string isAdsPurchasedKey = "isAdsPurchasedKey";

    private static readonly StoredFlag AdsPurchased = new(isAdsPurchasedKey);

    [JsonInclude]
    private SerializableDictionary<IAPTypes, string> iAPValues { get; init; } = new();

    public bool IsAdsPurchased => AdsPurchased.IsSet;

    public string GetIAPValue(IAPTypes kind) => iAPValues[kind];

    public void StoreAdsPurchaseStatus() => Store(true, "Ads Purchase Stored! isAdsPurchasedValue:");

    public void SelfReset()
    {
        Store(false, "Ads Purchase Reset! isAdsPurchasedValue:");
        LogReset();
    }

    private static void Store(bool isPurchased, string headline)
    {
        AdsPurchased.Set(isPurchased);
        // Read back from the preferences under the flag's own key, so the log shows what was
        // really stored beside what was asked for.
        var stored = App.Preferences.ReadInt(isAdsPurchasedKey);
        Log.Info($"{headline} {isPurchased}, {isAdsPurchasedKey} of key value is {stored}");
    }
}
