/*
 * Builds two hidden groups inside the safe area, the wallet at the top and a column of buttons at
 * the left, and joins their components in one SideInteractiveSpaces. Socket gives each button its
 * framed place and its own fading.
 */
using Quorvane.Observer;
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>The wallet at the top and the two buttons at the left.</summary>
internal static class Hud
{
    private const float Margin = 32;
    private const float ButtonWidth = 124;
    private const float ButtonHeight = 132;
    private const float Frame = 8;
    private const int FrameRadius = 47;
    private const float Gap = 20;

    public static SideInteractiveSpaces Build(Scene scene, CanvasRect canvas)
    {
        var hud = canvas.AddChild("HUD");
        hud.Add(new SafeArea());

        var top = hud.Inset("Top", Margin).Hidden();
        MoneyPill.Build(top, Anchor.TopRight, overCafe: true);

        var left = hud.Inset("Left", Margin).Hidden();
        var settings = Socket(left, "Settings", 0).IconButton(Icons.Gear, Theme.Teal);
        var noAds = new ChunkyButton(Socket(left, "No ads", 1), Palette.Pink);
        // The two words are boxes without height, centred 20 above and 20 below the middle of the
        // face, so they read as two lines.
        noAds.AddCaption(noAds.Face.Place("No", Anchor.Center, ButtonWidth, 0, y: 20), "NO", 38);
        noAds.AddCaption(noAds.Face.Place("Ads", Anchor.Center, ButtonWidth, 0, y: -20), "ADS", 38);

        // The observer has to be in the scene's container before the HUD is built.
        var observer = scene.Container.Resolve<SideInteractiveSpacesObserver>();
        return hud.Add(new SideInteractiveSpaces(
            top.Add(new TopInteractiveSpace()),
            left.Add(new LeftInteractiveSpace(observer, settings, noAds.Button))));
    }

    /// <summary>The place of a button, in a white frame that sets it off from the colours of the café.</summary>
    private static CanvasRect Socket(CanvasRect area, string name, int index)
    {
        var frame = area.Place(name, Anchor.TopLeft, ButtonWidth + 2 * Frame, ButtonHeight + 2 * Frame);
        // Counts downwards from the top: a frame is 132 + 2 * 8 = 148 high, so index 1 lies 168
        // lower.
        frame.Offset = -Vector2.UnitY * index * (frame.Size.Y + Gap);
        // The group sits on the frame, so shadow, frame and button fade together, and one button
        // can give way without the other.
        frame.Add(new GivesWay(frame.Add(new CanvasGroup())));
        frame.DropShadow(FrameRadius, blur: 14);
        frame.AddChild("Frame").Rounded(Palette.White, FrameRadius);
        return frame.Place("Button", Anchor.Center, ButtonWidth, ButtonHeight);
    }
}
