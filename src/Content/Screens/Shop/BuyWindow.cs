/*
 * Builds a hidden window with a picture, a price and the two answers, and gives it an animator
 * that scales the dialog on opening and closing. The clips and the graph's triggers take their
 * names from BuyShopItemWindow, which also receives the finished controls.
 */
using Quorvane.Window;

namespace Quorvane.Content;

/// <summary>The question before a purchase in the shop.</summary>
internal static class BuyWindow
{
    private static readonly AnimationClip Opening = Scaling(BuyShopItemWindow.Open, 0.3f, Ease.OutBack, 0.6f, 1);
    private static readonly AnimationClip Closing = Scaling(BuyShopItemWindow.Close, 0.22f, Ease.InBack, 1, 0.01f);

    /// <summary>
    /// Has to stay below the two clips: static fields are set in the order of the text, so higher
    /// up it would take them as null.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Opening)
        .On(BuyShopItemWindow.Open, Opening)
        .On(BuyShopItemWindow.Close, Closing);

    public static BuyShopItemWindow Build(CanvasRect screen)
    {
        var window = screen.AddChild("Buy window").Hidden();
        window.Dimmed();
        var dialog = new Dialog(window.Place("Dialog", Anchor.Center, 820, 1090), "Buy it?", Palette.Lilac);

        var stage = dialog.Body.Row("Stage", 10, 520, margin: 44);
        stage.Spotlight(Palette.Gold, radius: 44);
        stage.Sparkle(-260, 130, 84);
        stage.Sparkle(265, -90, 72);
        var picture = stage.Place("Picture", Anchor.Center, 490, 490).Picture(null);
        var price = dialog.Body.Place("Price", Anchor.Top, 380, 112, y: -556).PriceTag(size: 68);

        var no = dialog.Body.Place("No", Anchor.BottomLeft, 352, 150, 44, 44).TextButton("No", Theme.Dismiss);
        var yes = dialog.Body.Place("Yes", Anchor.BottomRight, 352, 150, -44, 44).TextButton("Yes", Theme.Confirm);
        // Only the dialog is given to be scaled, so the dimming on the window around it keeps its
        // size.
        var animator = window.Add(new Animator(Graph, dialog.Rect));
        return window.Add(new BuyShopItemWindow(animator, no, yes, picture, price));
    }

    /// <summary>
    /// Lerp does not clamp, so an ease that overshoots shows: from 0.6 to 1, an eased value of 1.1
    /// gives a scale of 1.04. The animator's first rectangle is bones[0].
    /// </summary>
    private static AnimationClip Scaling(string name, float seconds, Ease ease, float from, float to) =>
        new(name, seconds, (phase, bones) => bones[0].Scale = new Vector3(float.Lerp(from, to, ease.At(phase))));
}
