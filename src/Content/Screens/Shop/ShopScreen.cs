/*
 * Puts together the shop's scene objects and returns the ShopWidget that runs them. The wall goes
 * in first, then the list, the awning, the header and the buying window, and this order decides
 * what lies over what. The widget gets the container, the bound window, the list and its content,
 * the card template and the back button.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>The outfits in two columns, scrolling away under an awning that carries the title and the wallet.</summary>
internal static class ShopScreen
{
    public static ShopWidget Build(Scene scene, CanvasRect screen)
    {
        var wall = screen.AddChild("Wall");
        wall.Wall(Color.White).Blend(Palette.FloorLight, Palette.Pink.Lighter(0.4f));
        ShopFront.PaintStripes(wall, opacity: 0.22f);

        // Two cards and the spacing take 2 * 470 + 36 = 976 of the column's 1060, so a wider
        // OutfitCard.Size soon needs a wider column.
        var list = screen.Column("Column", 1060).AddChild("Cards").Stretch(top: 100)
            .ScrollList(new GridLayout(2, OutfitCard.Size) { Spacing = 36, Padding = 230 });
        ShopFront.HangAwning(screen, Palette.Lilac, Palette.Lilac.Lighter(0.5f)).Touchable();

        var safeArea = screen.AddChild("Safe area").Add(new SafeArea()).Rect;
        var header = safeArea.Place("Header", Anchor.Top, 1000, 136, y: -44);
        var back = header.Place("Back", Anchor.Left, 128, 136).IconButton(Icons.Back, Palette.Peach);
        Dialog.NameBoard(header.Place("Board", Anchor.Left, 310, 136, 156), "Shop", Palette.Lilac);
        MoneyPill.Build(header, Anchor.Right);

        var window = scene.Bind(BuyWindow.Build(screen));
        return screen.Add(new ShopWidget(scene.Container, window, list, OutfitCard.Template, back, list.Content));
    }
}
