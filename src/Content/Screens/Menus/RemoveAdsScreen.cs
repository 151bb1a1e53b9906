/*
 * Fills a modal dialog from the top with a picture and three promises, and from the bottom with
 * the restore and buy buttons. RemoveAdsWidget gets the buttons and the label of the price.
 */
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>The offer of a game without adverts.</summary>
internal static class RemoveAdsScreen
{
    public static RemoveAdsWidget Build(CanvasRect screen)
    {
        var dialog = Dialog.Modal(screen, "Remove Ads", Palette.Pink, height: 1280);
        var body = dialog.Body;

        var stage = body.Row("Stage", 10, 430, margin: 44);
        stage.Spotlight(Palette.Lilac, radius: 44);
        stage.Place("Sign", Anchor.Center, 310, 310).Picture(Icons.NoAds).Rect.Add(Motion.Bob(8));
        stage.Sparkle(-270, 100, 84);
        stage.Sparkle(-230, -120, 56);
        stage.Sparkle(260, -70, 96);
        stage.Sparkle(230, 130, 52);

        // The tops are 76 apart for rows 64 high, which leaves 12 between them; the first starts
        // 32 below the stage, which ends at 440.
        Promise(body, 472, "No ad breaks while you play");
        Promise(body, 548, "No banners on the screen");
        Promise(body, 624, "Pay once, keep it for good");

        var buy = new ChunkyButton(body.Place("Buy", Anchor.Bottom, 620, 168, y: 176), Theme.Confirm)
        {
            DisabledColor = Palette.Gold,
        };
        // "Buy" is only the first text: the label goes to the widget as its price.
        var price = buy.AddCaption(buy.Face.AddChild("Price"), "Buy", 68);
        // Restore reaches up to 44 + 108 = 152, so 24 units stay free under the buy button at 176.
        var restore = body.Place("Restore", Anchor.Bottom, 620, 108, y: 44)
            .IconTextButton(Icons.Restore, "Restore purchase", Palette.Sky);
        return screen.Add(new RemoveAdsWidget(dialog.AddCloseButton(), buy.Button, restore, price));
    }

    private static void Promise(CanvasRect body, float top, string text)
    {
        var row = body.Row("Promise", top, 64, margin: 110);
        row.Place("Tick", Anchor.Left, 54, 54).Badge(Icons.Check, Theme.Confirm);
        row.AddChild("Text").Stretch(left: 78).Heading(text, 42, Anchor.Left);
    }
}
