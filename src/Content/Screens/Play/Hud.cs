using Quorvane.Observer;
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>The wallet at the top and the two buttons at the left.</summary>
internal static class Hud
{
    private const float Margin = 36;
    private const float ButtonWidth = 128;
    private const float ButtonHeight = 138;

    public static SideInteractiveSpaces Build(Scene scene, CanvasRect canvas)
    {
        var hud = canvas.AddChild("HUD");
        hud.Add(new SafeArea());

        var top = hud.Inset("Top", Margin).Hidden();
        MoneyPill.Build(top, Anchor.TopRight);

        var left = hud.Inset("Left", Margin).Hidden();
        var settings = left.Place("Settings", Anchor.TopLeft, ButtonWidth, ButtonHeight)
            .IconButton(Icons.Gear, Theme.Teal);
        var noAds = new ChunkyButton(
            left.Place("No ads", Anchor.TopLeft, ButtonWidth, ButtonHeight, y: -ButtonHeight - 22), Palette.Pink);
        noAds.AddCaption(noAds.Face.Place("No", Anchor.Center, ButtonWidth, 0, y: 21), "NO", 40);
        noAds.AddCaption(noAds.Face.Place("Ads", Anchor.Center, ButtonWidth, 0, y: -21), "ADS", 40);

        var observer = scene.Container.Resolve<SideInteractiveSpacesObserver>();
        return hud.Add(new SideInteractiveSpaces(
            top.Add(new TopInteractiveSpace()),
            left.Add(new LeftInteractiveSpace(observer, settings, noAds.Button))));
    }
}
