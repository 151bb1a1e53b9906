/*
 * Builds the debug tools on one canvas and wires them to the components that run them. The open
 * button and the readout lie straight on the screen, while the backdrop and the sheet start
 * hidden. DebugRows fills the sheet's list and gives back the sliders, labels and buttons, which
 * go to an AdsDebugger and to the ProjectDebuggerController that is returned. AdsController has to
 * be resolvable from the scene's container before Build is called.
 */
using Quorvane.Ads;
using Quorvane.Debugger;
using Quorvane.Editor;
using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>The developers' sheet of sliders and switches, with the frame-rate readout and the pointer hand.</summary>
public static class DebugPanel
{
    private const float Margin = 36;
    /// <summary>
    /// It sizes the header and also sets where the list starts, so the two move together.
    /// </summary>
    private const float HeaderHeight = 150;

    /// <param name="removesItself">A developer who wants the panel passes false and calls its set-up.</param>
    public static ProjectDebuggerController Build(Scene scene, bool removesItself = true)
    {
        var screen = Canvas.Create(scene.Root, "Debug tools", CanvasOrders.DebugTools).Rect;
        var open = screen.Place("Open", Anchor.BottomLeft, 124, 132, Margin, Margin)
            .IconButton(Icons.Bolt, Palette.Lilac);
        var background = screen.AddChild("Background").Hidden().Dimmed();
        var readout = Readout(screen);

        var sheet = screen.Place("Panel", Anchor.Center, 960, 1560, y: 30).Hidden();
        sheet.Add(new PopIn());
        var picture = sheet.Rounded(Theme.Paper, 64);
        var back = Header(sheet.Row("Header", Margin, HeaderHeight, Margin));
        // The header ends at 36 + 150 = 186 and the list starts at 150 + 48 = 198, which leaves 12
        // between them.
        var list = sheet.AddChild("List").Stretch(top: HeaderHeight + 48, bottom: Margin).ScrollList(padding: 8);
        var rows = new DebugRows(list.Content);

        // The order of these calls is the order of the tiles on the sheet.
        var frameRate = rows.Dial("Frame rate", Icons.Bolt, Palette.Gold, "Set", 10, 60, step: 1);
        var renderScale = rows.Dial("Render scale", Icons.Grid, Palette.Sky, "Set", 0.25f, 2, step: 0.05f);
        var money = rows.Dial("Money", Icons.Bag, Palette.Money, "Give", 0, 10_000, step: 50);
        // The buttons come back in the order of their captions: progress[0] empties the wallet and
        // progress[1] wipes the data, so swapping the captions alone would swap what they do.
        var progress = rows.Actions("Progress", Theme.Dismiss, "Empty wallet", "Wipe all data");
        var showFrameRate = rows.Switch("Show frame rate");
        var showPicture = rows.Switch("Panel backing");
        var allowPause = rows.Switch("Right click pauses");
        var ads = rows.Actions("Ads", Palette.Lilac, "Start", "Interstitial", "Show banner", "Hide banner");

        // The indices follow the captions above: start, interstitial, show banner, hide banner.
        screen.Add(new AdsDebugger(scene.Container.Resolve<AdsController>(), ads[0], ads[1], ads[2], ads[3]));
        // The hand is made while these arguments are evaluated, after the sheet has been placed,
        // so it is drawn over the open panel.
        return screen.Add(new ProjectDebuggerController(
            uIHand: Hand(screen),
            showFPS: screen.Add(new ShowFPS(readout, showFrameRate)),
            fPSEditor: screen.Add(new FPSEditor()),
            scrollRect: list,
            debugPanel: sheet.SceneObject,
            background: background.SceneObject,
            debugScreen: screen,
            showPanelToggle: showPicture,
            pauseGameToggle: allowPause,
            panelImage: picture,
            openDebugPanelButton: open,
            backButton: back,
            setFPSButton: frameRate.Apply,
            setRenderScaleButton: renderScale.Apply,
            giveMoneyButton: money.Apply,
            annulMoneyButton: progress[0],
            resetAllDataButton: progress[1],
            setFPSSlider: frameRate.Slider,
            setRenderScaleSlider: renderScale.Slider,
            giveMoneySlider: money.Slider,
            setFPSText: frameRate.Value,
            setRenderScaleText: renderScale.Value,
            giveMoneyText: money.Value,
            showPanelOnStart: true,
            showExternalDebugObjects: true,
            openUIHandOnStart: true)
        {
            // Set in the initialiser, so that the value is in place before screen.Add receives the
            // controller.
            RemovesItself = removesItself,
        });
    }

    private static Label Readout(CanvasRect screen) => screen
        .Place("Readout", Anchor.BottomRight, 520, 132, -Margin / 2, Margin)
        .Caption("", 46, Palette.Lilac, Anchor.Right);

    /// <summary>Gives the button that closes the panel.</summary>
    private static Button Header(CanvasRect row)
    {
        row.Rounded(Color.White, 44).Blend(Palette.Lilac, Palette.Lilac.Deeper(0.25f));
        // Both sides keep 150 free, though only the left has a button, so that the title stays
        // centred.
        row.AddChild("Title").Stretch(150, 150).Caption("Debug panel", 60, Palette.Lilac);
        return row.Place("Back", Anchor.Left, 108, 114, 20).IconButton(Icons.Back, Palette.Peach);
    }

    /// <summary>
    /// Both gloves hang from a tip without size, each by its own fingertip: 0.4 * 200 = 80 from the
    /// left and 0.81 * 200 = 162 from the bottom. The point of touch therefore stays put when the
    /// pictures are exchanged, and the tilt turns them about it.
    /// </summary>
    private static UIHand Hand(CanvasRect screen)
    {
        var holder = screen.AddChild("Pointer hand");
        var tip = holder.Place("Tip", Anchor.Center, 0, 0).Tilt(18);
        return holder.Add(new UIHand(Glove(ServiceArt.Hand), Glove(ServiceArt.TappingHand), tip));

        Image Glove(Sprite sprite) => tip.Place(sprite.Name, ServiceArt.Fingertip, 200, 200).Picture(sprite);
    }
}
