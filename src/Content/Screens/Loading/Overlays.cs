/*
 * Builds the covers as children of the given canvas and returns, for each, the component that
 * works it. Sheet makes the hidden, touchable base of all but the opening cover, which hides a
 * child of its own. The arc and the progress card share Dial for their ring, and Motion passes the
 * running time on to Hop to move the dots.
 */
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>What covers the screens while the game is busy. All of it starts switched off.</summary>
internal static class Overlays
{
    private const float HopsPerSecond = 1.1f;

    private static readonly Color[] DotColors = [Palette.Pink, Palette.Gold, Theme.Teal, Palette.Lilac];

    public static InvisibleBlocker Blocker(CanvasRect canvas) => Sheet(canvas, "Blocker").Add(new InvisibleBlocker());

    /// <summary>It starts opaque, so that nothing shows of the café before that is set up.</summary>
    public static FadeInOut Cover(CanvasRect canvas)
    {
        var cover = canvas.AddChild("Cover").Hidden();
        // Only the wall's image is handed over for fading; the FadesWith that ShopFront.Build adds
        // carries its alpha to the awning, sign and counter.
        return cover.Add(new FadeInOut(ShopFront.Title(cover.AddChild("Shop front")), normalFadeDuration: 0.6f));
    }

    public static WaitLoadingSpinnerDots Dots(CanvasRect canvas)
    {
        var overlay = Sheet(canvas, "Busy");
        var background = ShopFront.Title(overlay.AddChild("Shop front"));
        var tray = overlay.Place("Dots", Anchor.Bottom, 400, 150, y: 130).Card(Palette.White, radius: 70, blur: 14);
        foreach (var (index, color) in DotColors.Index())
        {
            // Centres the row for any number of dots: four give x = -117, -39, 39 and 117.
            var dot = tray.Place("Dot", Anchor.Center, 50, 50, (index - (DotColors.Length - 1) / 2f) * 78, -8);
            dot.Rounded(Color.White, 25).Blend(color.Lighter(0.15f), color.Deeper(0.2f));
            // Each dot runs 0.13 of a turn behind the one before, about 0.12 seconds, so the hop
            // travels from left to right.
            dot.Add(new Motion((rect, time) => Hop(rect, time * HopsPerSecond - index * 0.13f)));
        }

        return overlay.Add(new WaitLoadingSpinnerDots(background));
    }

    public static WaitLoading Arc(CanvasRect canvas)
    {
        var overlay = Sheet(canvas, "Spinning arc");
        var arc = Dial(overlay.Place("Card", Anchor.Center, 300, 310).Card(Theme.Paper, radius: 72), Anchor.Center, 0);
        return overlay.Add(new WaitLoading(arc.Rect, arc));
    }

    public static WaitLoadingProgress Progress(CanvasRect canvas)
    {
        var overlay = Sheet(canvas, "Progress");
        var background = overlay.AddChild("Dim").Dimmed();
        var card = overlay.Place("Card", Anchor.Center, 640, 450).Card(Theme.Paper, radius: 72);
        var circle = Dial(card, Anchor.Top, -60);
        var description = card.Row("Description", 290, 110, margin: 40).Heading("", 46);
        return overlay.Add(new WaitLoadingProgress(background, circle, description));
    }

    private static CanvasRect Sheet(CanvasRect canvas, string name) => canvas.AddChild(name).Hidden().Touchable().Rect;

    private static Image Dial(CanvasRect card, Vector2 anchor, float y)
    {
        var track = card.Place("Dial", anchor, 200, 200, y: y);
        track.Picture(Skins.Ring, Theme.Well);
        var arc = track.AddChild("Arc").Picture(Skins.Ring, Palette.Pink);
        // The pink ring starts empty, so only the pale track shows until Fill is raised.
        arc.Fill = 0;
        return arc;
    }

    /// <summary>Half of each turn is the hop, and half a rest.</summary>
    private static void Hop(CanvasRect dot, float turns)
    {
        // The sine's negative half is cut to 0, which makes the rest. At a quarter turn lift is 1:
        // 30 units up and 1.15 times the size.
        var lift = MathF.Max(0, MathF.Sin(turns * MathF.Tau));
        dot.LocalPosition = Vector3.UnitY * 30 * lift;
        dot.LocalScale = new Vector3(1 + 0.15f * lift);
    }
}
