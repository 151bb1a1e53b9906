using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The wallet: a whole amount that is never negative.</summary>
public sealed class GameCurrencyProps : SOLoader<GameCurrencyProps>
{
    private const string moneyDataKey = "moneyDataKey";

    [JsonInclude]
    private int startMoneyCount { get; init; } = 100;

    /// <summary>Carries the new balance. <see cref="MoneyData"/> still reads as the old one meanwhile.</summary>
    public event Action<int>? OnMoneyChanged;

    /// <summary>How many handlers follow the balance; it shows leaks.</summary>
    [JsonIgnore]
    public int BalanceHandlerCount => OnMoneyChanged.HandlerCount;

    [JsonIgnore]
    public int MoneyData
    {
        get => App.Preferences.ReadInt(moneyDataKey, startMoneyCount);
        set
        {
            var balance = Math.Max(0, value);
            OnMoneyChanged?.Invoke(balance);
            App.Preferences.Write(moneyDataKey, balance);
        }
    }

    public void IncrementMoney(int count) => MoneyData = int.CreateSaturating((long)MoneyData + count);

    /// <summary>Takes as much of the amount as there is; whether that is enough is for the caller to check.</summary>
    public void DecrementMoney(int count)
    {
        if (MoneyData <= 0)
            Log.Warning("There is no money to decrement");
        else
            MoneyData = int.CreateSaturating((long)MoneyData - count);
    }

    public void SelfReset()
    {
        MoneyData = startMoneyCount;
        LogReset();
    }
}
