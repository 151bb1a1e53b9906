/*
 * Sells the listed products through a sheet on the screen and tells the client how each purchase
 * ended. Buy looks the product up and Ask shows the sheet; its buttons lead to Sell or to a
 * cancelled purchase. Buy and Restore answer through Answer.Soon, never within the call.
 */
using Quorvane.Content;

namespace Quorvane.Desktop;

/// <summary>One connection to the test store. A purchase counts only once its receipt is on the disk.</summary>
internal sealed class TestCounter(
    IReadOnlyList<Listing> listings,
    IStoreClient client,
    ReceiptFile receipts,
    string notice) : IStoreCounter, IRestorer
{
    private const string Price = "$0.00";

    /// <summary>
    /// Allows one sheet at a time; a purchase asked for meanwhile fails as Busy.
    /// </summary>
    private bool isSheetOpen;

    /// <summary>
    /// Null for an id that is not listed. Whether there is a receipt is read from memory, as of the
    /// last load or purchase.
    /// </summary>
    public Product? Find(string? productId) =>
        listings.FirstOrDefault(listing => listing.ProductId == productId) is { ProductId: var id }
            ? new Product(id, TitleOf(id), Price, receipts.Holds(id))
            : null;

    public void Buy(string productId) => Answer.Soon(() =>
    {
        if (Find(productId) is not { } product)
            client.OnPurchaseFailed(new Product(productId), StoreFault.NotOnSale);
        else if (isSheetOpen)
            client.OnPurchaseFailed(product, StoreFault.Busy);
        else
            Ask(product);
    });

    /// <summary>
    /// Reads the receipts from the disk again. If that fails, the ids known before stay in force.
    /// </summary>
    public void Restore(Action<bool, string?> onDone) =>
        Answer.Soon(() => onDone(receipts.TryLoad(out var error), error));

    /// <summary>There is no catalogue to ask, so "remove_ads" is sold as "Remove ads".</summary>
    private static string TitleOf(string productId) =>
        productId is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest.Replace('_', ' ') : "";

    private void Ask(Product product)
    {
        isSheetOpen = true;
        var sheet = StoreSheet.Build(App.Scene.Root, product, notice);
        sheet.Buy.OnClick += () => CloseAnd(Sell);
        sheet.Cancel.OnClick += () => CloseAnd(unwanted => client.OnPurchaseFailed(unwanted, StoreFault.CalledOff));

        void CloseAnd(Action<Product> conclude)
        {
            // The sheet is gone and the flag cleared before the client hears of it, so its handler
            // finds the counter free.
            sheet.Root.Dismiss();
            isSheetOpen = false;
            conclude(product);
        }
    }

    private void Sell(Product product)
    {
        // The product was looked up before the sale, so its HasReceipt is set here, after the
        // write has succeeded.
        if (receipts.TryAdd(product.Id, out var error))
            client.ProcessPurchase(product with { HasReceipt = true });
        else
            client.OnPurchaseFailed(product, new FaultReport(StoreFault.OutOfService, error));
    }
}
