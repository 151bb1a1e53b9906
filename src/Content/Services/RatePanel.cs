/*
 * Builds the rating dialog on its own canvas and returns the RateThisGame that runs it. The stars,
 * the close button, both star colours and a CanvasGroup on the panel are handed over, along with
 * two services that the scene's container must already be able to resolve.
 */
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>The card that asks for up to five stars.</summary>
public static class RatePanel
{
    private const int Stars = 5;
    private const float StarSide = 140;
    private const float StarPitch = 150;

    /// <summary>
    /// Stars are built in this colour, and RateThisGame receives the same one.
    /// </summary>
    private static readonly Color Unrated = Color.FromHex(0xFFFAF2);

    public static RateThisGame Build(Scene scene)
    {
        var panel = Canvas.Create(scene.Root, "Rating", CanvasOrders.RatePanel).Rect.AddChild("Rate panel");
        var dialog = Dialog.Modal(panel, "Rate us", Palette.Gold, height: 1010);
        var body = dialog.Body;

        var treats = body.Place("Treats", Anchor.Top, 640, 320, y: -10);
        TreatDisplay.Arrange(treats, Palette.Gold.WithAlpha(0.6f), beamSpan: 480);
        body.Row("Question", 350, 80, margin: 50).Heading("Enjoying the café?", 64);
        body.Row("Hint", 435, 56, margin: 50).Body("Tap a star to rate it in the store.");

        var tray = body.Row("Stars", 540, 210, margin: 48).Rounded(Theme.Well, 56).Rect;
        // The stars are passed from left to right, so a star's place in the array is its rating
        // less one.
        return panel.Add(new RateThisGame(
            scene.Container.Resolve<MainGameStates>(),
            scene.Container.Resolve<WaitLoadingSpinnerDots>(),
            [.. Enumerable.Range(0, Stars).Select(index => Star(tray, index))],
            dialog.AddCloseButton(),
            Palette.Gold,
            Unrated,
            panel.Add(new CanvasGroup())));
    }

    private static Button Star(CanvasRect tray, int index)
    {
        // Centres the row on the tray: indices 0 to 4 give -300, -150, 0, 150 and 300.
        var x = (index - (Stars - 1) / 2f) * StarPitch;
        var star = tray.Place($"Star {index + 1}", Anchor.Center, StarSide, StarSide, x);
        star.Picture(ServiceArt.Star, Unrated).CatchesPointer = true;
        return star.Pressable();
    }
}
