/*
 * Builds the shop's card for one outfit and hands the parts that change to a ShopCard added to the
 * card itself. Both looks are made at once: a lilac and a gold gradient for the same stage, an
 * owned badge and a price tag. The Template property wraps Build, and the shop screen passes it to
 * its widget.
 */
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>A card of the shop: lilac while its outfit is for sale, golden once it is owned.</summary>
internal static class OutfitCard
{
    private const float Margin = 18;

    public static Vector2 Size => new(470, 616);

    public static Template Template { get; } = new("Shop card", _ => Build());

    private static SceneObject Build()
    {
        var card = CanvasRect.Create("Shop card").Pin(Anchor.Top, Size);
        var face = card.Card(Palette.White, radius: 52, blur: 18);

        // Rows go by top and height: the stage ends at 18 + 424 = 442, and the button runs from
        // 466 to 588 of the card's 616.
        var stage = face.Row("Stage", Margin, 424, Margin);
        var buyGradient = stage.Spotlight(Palette.Lilac, radius: 38);
        var selectGradient = stage.SceneObject.Get<Image>().Blend(Palette.Gold.Lighter(0.5f), Palette.Gold);
        var picture = stage.Place("Picture", Anchor.Center, 356, 356, y: 26).Picture(null);

        var owned = stage.Place("Owned", Anchor.TopRight, 72, 72, -14, -14);
        owned.Badge(Icons.Check, Theme.Confirm);

        var forSale = stage.Place("Price", Anchor.Bottom, 220, 62, y: 6);
        var price = forSale.PriceTag(size: 40);

        // The button's face is the lower row, but its press comes from the whole card, so a tap on
        // the picture counts too.
        var button = new ChunkyButton(face.Row("Button", 466, 122, Margin), Theme.Confirm, pressedBy: card.Pressable())
        {
            DisabledColor = Palette.Gold,
        };
        var caption = button.AddCaption(button.Face.AddChild("Caption"), "", 50);
        card.Add(new ShopCard(
            forSale.SceneObject, owned.SceneObject, buyGradient, selectGradient,
            button.Button, caption, price, picture));
        return card.SceneObject;
    }
}
