/*
 * Builds a purchase prompt that rises from the bottom of the screen over a dimmed wall. The title
 * and the price come from the product and the notice from the caller, while the picture and the
 * terms are fixed and describe a single lasting purchase. Build only returns the two buttons and
 * the root: the caller acts on the answer and removes the sheet.
 */
namespace Quorvane.Content;

/// <summary>The test store's question to the buyer. It is plainer than the game's own cards.</summary>
public sealed record StoreSheet(SceneObject Root, Button Buy, Button Cancel)
{
    private const float Height = 800;
    private const float Margin = 52;
    private const float RiseSeconds = 0.25f;

    public static StoreSheet Build(SceneObject parent, Product product, string notice)
    {
        var screen = Canvas.Create(parent, "Store sheet", CanvasOrders.StoreSheet).Rect;
        screen.Wall(Theme.Dim.WithAlpha(0.3f));
        // It starts its full height below the edge, out of sight, and rises to 40 above it. The
        // tween runs in real time, so it doesn't depend on the game's clock.
        var sheet = screen.Place("Sheet", Anchor.Bottom, 1000, Height, y: -Height);
        sheet.TweenOffset(new Vector2(0, 40), RiseSeconds).InRealTime();
        var face = sheet.Card(Palette.White, radius: 64, blur: 36);

        var header = face.Row("Header", 44, 84, Margin);
        header.Place("Badge", Anchor.Left, 84, 84).Badge(Icons.Bag, Palette.Sky);
        header.AddChild("Name").Stretch(left: 110).Heading("Test store", 56, Anchor.Left);
        face.Row("Rule", 160, 4, Margin).Picture(null, Theme.Well);

        var item = face.Row("Product", 196, 150, Margin);
        item.Place("Picture", Anchor.Left, 150, 150).Picture(Icons.NoAds);
        item.Place("Title", Anchor.Left, 460, 64, 180, 28).Heading(product.Title, 54, Anchor.Left);
        item.Place("Terms", Anchor.Left, 460, 48, 180, -34).Body("Bought once, kept for good", 34, Anchor.Left);
        item.Place("Price", Anchor.Right, 230, 80).Heading(product.PriceText, 62, Anchor.Right);

        var note = face.Row("Notice", 386, 160, Margin).Rounded(Palette.Gold.Lighter(0.72f), 36).Rect;
        note.Inset("Text", 30).Body(notice, 38).Color = Theme.Text;

        // The buttons take 500 + 368 of the 896 between the margins, which leaves 28 between them.
        return new StoreSheet(
            screen.SceneObject,
            face.Place("Buy", Anchor.BottomRight, 500, 148, -Margin, Margin).TextButton("Buy", Theme.Confirm),
            face.Place("Cancel", Anchor.BottomLeft, 368, 148, Margin, Margin).TextButton("Cancel", Theme.Dismiss));
    }
}
