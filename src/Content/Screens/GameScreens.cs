/*
 * Assembles the user interface in code, on canvases whose order numbers decide what covers what.
 * Build makes the main canvas with joystick, screens and HUD, then the overlays, then the notice,
 * and binds the components to the scene as it goes. BuildScreens fills the table from which
 * UIScreensController looks up a screen by its enum value. BuildLoading serves a separate scene
 * and binds nothing; its caller gets the dots.
 */
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Content;

/// <summary>Everything that lies over the café. Building it binds each screen's widget and each overlay.</summary>
public sealed record GameScreens(FloatingJoystick Joystick)
{
    public static GameScreens Build(Scene scene)
    {
        var canvas = AddCanvas(scene, "Main canvas", CanvasOrders.Main);
        scene.Bind(canvas.Rect.Add(new MainCanvas(canvas)));

        // Later children are drawn over earlier ones, so the screens cover the joystick pad and
        // the HUD lies over both.
        var joystick = scene.Bind(JoystickPad.Build(canvas.Rect));
        BuildScreens(scene, canvas.Rect.AddChild("Screens"));
        scene.Bind(Hud.Build(scene, canvas.Rect));

        var overlays = AddCanvas(scene, "Overlays", CanvasOrders.Overlays).Rect;
        // The blocker is the first child, so that the cover and the indicators are drawn over it.
        scene.Bind(Overlays.Blocker(overlays));
        scene.Bind(Overlays.Cover(overlays));
        scene.Bind(Overlays.Dots(overlays));
        scene.Bind(Overlays.Arc(overlays));
        scene.Bind(Overlays.Progress(overlays));

        // A canvas of its own, at 97 against the overlays' 95, keeps the notice visible above the
        // cover.
        scene.Bind(ProgressNoticeCard.Build(AddCanvas(scene, "Notices", CanvasOrders.Notices).Rect));
        return new GameScreens(joystick);
    }

    /// <summary>The first scene. It looks just like the busy overlay, so the change of scene does not show.</summary>
    public static WaitLoadingSpinnerDots BuildLoading(Scene scene)
    {
        var canvas = AddCanvas(scene, "Loading", CanvasOrders.Overlays).Rect;
        ShopFront.Title(canvas.AddChild("Shop front"));
        return Overlays.Dots(canvas);
    }

    private static Canvas AddCanvas(Scene scene, string name, int order)
    {
        var canvas = Canvas.Create(scene.Root, name, order);
        canvas.SceneObject.Layer = GameLayers.UI;
        return canvas;
    }

    private static void BuildScreens(Scene scene, CanvasRect parent)
    {
        // The arguments are evaluated in order, so this list also sets the order of the screens'
        // objects under the parent. A new screen needs its enum value and a builder that returns a
        // Component to bind.
        var table = new SerializableDictionary<UIScreenEnum, UIScreen>(
            Screen(UIScreenEnum.Gameplay, root => root.Add(new PlayWidget())),
            Screen(UIScreenEnum.EnterImmediatePlay, root => root.Add(new EnterImmediatePlayWidget())),
            Screen(UIScreenEnum.HR, OfficeScreens.Hiring),
            Screen(UIScreenEnum.Upgrade, OfficeScreens.Upgrades),
            Screen(UIScreenEnum.Settings, SettingsScreen.Build),
            Screen(UIScreenEnum.Credits, root => CreditsScreen.Build(scene, root)),
            Screen(UIScreenEnum.RemoveAds, RemoveAdsScreen.Build),
            Screen(UIScreenEnum.MainMenu, MainMenuScreen.Build),
            Screen(UIScreenEnum.Shop, root => ShopScreen.Build(scene, root)));
        scene.Bind(parent.Add(new UIScreensController(table)));

        (UIScreenEnum, UIScreen) Screen(UIScreenEnum name, Func<CanvasRect, Component> build)
        {
            // The contents are built and bound before the root gets its CanvasGroup and the
            // UIScreen that wraps it.
            var root = parent.AddChild(name.ToString());
            scene.Bind(build(root));
            return (name, root.Add(new UIScreen(root.Add(new CanvasGroup()))));
        }
    }
}
