/*
 * Places the menu's buttons over the shop front and hands them to one MainMenuWidget. Play, Shop
 * and Levels stand around the middle of the screen, while CounterButton sets the other four in a
 * row near the bottom, by index.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>The shop front with the menu's buttons. Its lowest strip stays free for the banner.</summary>
internal static class MainMenuScreen
{
    public static MainMenuWidget Build(CanvasRect screen)
    {
        ShopFront.Build(screen.AddChild("Shop front"), logoHeight: 430, treatSize: 218);

        var play = PlayButton(screen.Place("Play", Anchor.Center, 680, 200, y: 40));
        var shop = screen.Place("Shop", Anchor.Center, 328, 136, -176, -156)
            .IconTextButton(Icons.Bag, "Shop", Palette.Lilac);
        var levels = screen.Place("Levels", Anchor.Center, 328, 136, 176, -156)
            .IconTextButton(Icons.Flag, "Levels", Palette.Peach);

        var settings = CounterButton(screen, 0, "Settings", Icons.Gear, Palette.Sky);
        var removeAds = CounterButton(screen, 1, "No Ads", Icons.Barred, Theme.Dismiss);
        var moreApps = CounterButton(screen, 2, "More Apps", Icons.Grid, Palette.Gold);
        var credits = CounterButton(screen, 3, "Credits", Icons.Heart, Palette.Pink);
        // The order here differs from the order of building. Several arguments are plain Buttons,
        // so the compiler would not notice two of them swapped.
        return screen.Add(new MainMenuWidget(play, settings, levels, moreApps, shop, removeAds, credits));
    }

    private static Button PlayButton(CanvasRect rect)
    {
        var play = new ChunkyButton(rect, Theme.Confirm, radius: 64);
        var arrow = play.Face.Place("Arrow", Anchor.Center, 96, 96, -130);
        play.AddIcon(arrow, Icons.Play);
        // The left inset of 130 moves the caption's centre 65 to the right, which makes room for
        // the arrow at -130.
        play.AddCaption(play.Face.AddChild("Caption").Stretch(left: 130), "Play", 104);
        rect.Add(new StartGameButton(arrow, movementDistance: 18, movementDuration: 0.5f, Ease.InOutQuad));
        return play.Button;
    }

    private static Button CounterButton(CanvasRect screen, int index, string name, Sprite icon, Color color)
    {
        // Indices 0 to 3 give -348, -116, 116 and 348, a row centred for exactly four buttons. The
        // step of 232 leaves 12 units between labels 220 wide.
        var x = (index - 1.5f) * 232;
        screen.Place($"{name} label", Anchor.Bottom, 220, 50, x, 164).Caption(name, 36, Palette.Mint);
        return screen.Place(name, Anchor.Bottom, 136, 144, x, 224).IconButton(icon, color);
    }
}
