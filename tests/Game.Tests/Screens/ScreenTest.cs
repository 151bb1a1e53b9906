using Autofac;
using Quorvane.Content;
using Quorvane.Observer;
using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Tests;

/// <summary>The game's real screens in a small window, with no café and no game state behind them.</summary>
public abstract class ScreenTest : HostedTest
{
    protected const float FadeSeconds = 0.4f;
    protected const float CountSeconds = 1;

    protected ScreenTest()
    {
        App.Display.Size = new Vector2(540, 960);
        Host.Resources.Replace<UIProps>($$"""{ "ScreenFadeDuration": {{FadeSeconds}} }""");
        Host.Resources.Replace<MoneySettings>($$"""{ "MoveCurveToTargetDuration": {{CountSeconds}} }""");
        Host.Resources.Replace<ShopData>(
            """{ "shopItemForms": [{ "path": "Cap" }, { "path": "Hat", "price": 300 }, { "path": "Bow" }] }""");
        Host.Open(scene => GameScreens.Build(scene), new Relay());
    }

    protected static UIScreensController Screens => Get<UIScreensController>();

    protected List<string> Diary { get; } = [];

    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(Host.Log.Errors);
    }

    protected static T Get<T>() where T : notnull => App.Scene.Container.Resolve<T>();

    protected static List<string> TextsOf(Component part) =>
        [.. part.SceneObject.FindAll<Label>().Where(label => label.IsRunning).Select(label => label.Text)];

    /// <summary>Shows a screen and lets it come to rest.</summary>
    protected void Show(UIScreenEnum screen)
    {
        Screens.ShowInstantUIScreen(screen);
        Host.Run(0.5f);
    }

    /// <summary>The rectangle in view that a path of names leads to; the path may skip levels.</summary>
    protected CanvasRect Find(string path) => (CanvasRect)path.Split('/')
        .Aggregate(Host.Root, (above, name) => above.Subtree().First(part => part.IsActiveInScene && part.Name == name))
        .Transform;

    protected void Tap(string path) => Host.Tap(Find(path).ScreenArea.Center);

    protected Action Note(string entry) => () => Diary.Add(entry);

    private sealed class Relay : BindingInstaller
    {
        public override void InstallBindings(ContainerBuilder builder) =>
            builder.RegisterType<SideInteractiveSpacesObserver>().SingleInstance();
    }
}
