/*
 * Pairs the prices of the unlock pads, which come from JSON, with the player's progress, which
 * lives in the preferences. Calls that take a type reach its preset through PresetOf, and the
 * preset reads or writes the stored entry at once, so no progress is cached here. The purchase
 * flag and the remaining price are separate entries: setting one leaves the other as it was.
 */
using System.Text.Json.Serialization;
using Quorvane.ExtensionMethod;
using Quorvane.Main;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The prices of the unlock pads, and how far the player has got with paying them.</summary>
public sealed class ProductActivatorSettings : SOLoader<ProductActivatorSettings>
{
    [JsonInclude]
    private List<ProductActivatorPreset> productActivatorPresetList { get; init; } = [];

    /// <summary>Seconds between two payment steps.</summary>
    [JsonInclude]
    public float RunDuration { get; private init; } = 0.5f;

    [JsonInclude]
    public float DeactivateActivateDuration { get; private init; } = 0.5f;

    /// <summary>What one payment step takes.</summary>
    [JsonInclude]
    public float MoneyLimit { get; private init; } = 1000;

    public int GetProductActivatorPrice(ProductActivatorType type) => PresetOf(type).Price;

    /// <summary>
    /// The same whole price as a float, which is exact up to 16 777 216.
    /// </summary>
    public float GetPrice(ProductActivatorType type) => PresetOf(type).Price;

    public void PruchaseProductActivator(ProductActivatorType type) => PresetOf(type).HasPurchased = true;

    public bool HasPurchasedProductActivator(ProductActivatorType type) => PresetOf(type).HasPurchased;

    public void StoreRemainingPriceValue(ProductActivatorType type, float newRemainingPrice) =>
        PresetOf(type).RemainingPriceValue = newRemainingPrice;

    /// <summary>
    /// With 200 stored, HasAlreadyPayedValue is true; with 0 stored, as after SelfReset, it is
    /// false.
    /// </summary>
    public float GetRemainingPriceValue(ProductActivatorType type) => PresetOf(type).RemainingPriceValue;

    /// <summary>Whether a payment was begun and not finished.</summary>
    public bool HasAlreadyPayedValue(ProductActivatorType type) => GetRemainingPriceValue(type) > 0;

    /// <summary>How many pads have been bought.</summary>
    public int GetProductActivatorLevel() => productActivatorPresetList.Count(preset => preset.HasPurchased);

    private void BuyAll() => productActivatorPresetList.ForEach(preset => preset.HasPurchased = true);

    public void SelfReset()
    {
        // Only the stored progress of the listed presets is overwritten; their prices stay as
        // loaded.
        foreach (var preset in productActivatorPresetList)
        {
            preset.RemainingPriceValue = 0;
            preset.HasPurchased = false;
        }

        LogReset();
    }

    private ProductActivatorPreset PresetOf(ProductActivatorType type)
    {
        // Types must be unique in the list. The first match supplies the price, but a duplicate
        // shares its stored flag, so one purchase would count as two in GetProductActivatorLevel.
        foreach (var preset in productActivatorPresetList)
        {
            if (preset.SelfType == type)
                return preset;
        }

        throw new KeyNotFoundException($"{Name} has no preset for {type}.");
    }

    private sealed class ProductActivatorPreset
    {
        [JsonInclude]
        public ProductActivatorType SelfType { get; private init; }

        [JsonInclude]
        public int Price { get; private init; }

        /// <summary>
        /// Built once per preset. Saved progress hangs on this text, so a changed name would look
        /// up other entries.
        /// </summary>
        public string ProductActivatorKey => field ??= SelfType.GetName() + "_Key";

        /// <summary>
        /// Ignored in JSON so that loading the prices cannot write to the player's saved flag.
        /// </summary>
        [JsonIgnore]
        public bool HasPurchased
        {
            get => new StoredFlag(ProductActivatorKey).IsSet;
            set => new StoredFlag(ProductActivatorKey).Set(value);
        }

        [JsonIgnore]
        public float RemainingPriceValue
        {
            get => App.Preferences.ReadFloat(RemainingPriceValueKey);
            set => App.Preferences.Write(RemainingPriceValueKey, value);
        }

        private string RemainingPriceValueKey => field ??= ProductActivatorKey + "_RemainingPriceValueKey";
    }
}
