namespace Quorvane.Tuneset;

/// <summary>The kinds of product in the store.</summary>
public enum IAPTypes
{
    RemoveAds = 0,
    BuyCoins100 = 1,
}
