/*
 * Lays out a modal dialog with a line of thanks above a scrolling list, which starts without
 * cards. CreditsWidget receives the list, its content and the card template, along with the
 * scene's container and the back button.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>A list of the people whose work the game is built on.</summary>
internal static class CreditsScreen
{
    /// <summary>
    /// Holds the recipe for a card, not a card: BuildCard runs when the template calls for one, and
    /// its argument is ignored.
    /// </summary>
    private static readonly Template Card = new("Credit card", _ => BuildCard());

    public static CreditsWidget Build(Scene scene, CanvasRect screen)
    {
        var dialog = Dialog.Modal(screen, "Credits", Palette.Pink, height: 1480);
        dialog.Body.Row("Thanks", 0, 70).Body("Baked with the help of", 42);
        var well = dialog.Body.AddChild("Well").Stretch(32, 32, top: 84, bottom: 32);
        well.Rounded(Theme.Well, 44);
        var list = well.AddChild("List").Stretch(top: 8, bottom: 8).ScrollList(spacing: 14, padding: 16);
        return screen.Add(new CreditsWidget(scene.Container, list, Card, dialog.AddBackButton(), list.Content));
    }

    private static SceneObject BuildCard()
    {
        var card = CanvasRect.Create("Credit card").AsRow(0, 158, margin: 26);
        var face = card.Tile(Palette.White, radius: 32);
        // The right inset of 120 keeps both texts clear of the link badge, which takes up the last
        // 28 + 72 = 100 units.
        var name = face.AddChild("Name").Stretch(32, 120, top: 20, bottom: 68).Heading("", 42, Anchor.Left);
        var work = face.AddChild("Work").Stretch(32, 120, top: 80, bottom: 20).Body("", 34, Anchor.Left);
        face.Place("Link", Anchor.Right, 72, 72, -28).Badge(Icons.Link, Theme.Teal);
        return card.Add(new CreditCard(name, work, card.Pressable())).SceneObject;
    }
}
