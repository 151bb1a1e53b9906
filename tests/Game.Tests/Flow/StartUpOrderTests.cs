/*
 * Records the order in which the game scene is set up, one line of text per moment. The
 * constructor swaps the scene's address for Witnessed, which builds the usual scene, changes the
 * canvas mode and adds a Witness to the player. Notes come from the witness when the player is
 * switched off, from log lines about entered states, and from the test itself at the end. They
 * share one list that is compared as a whole, so their order and number count as much as their
 * content.
 */
using Quorvane.Content;
using Quorvane.Installer;
using Quorvane.Main;
using Quorvane.UI;

namespace Quorvane.Tests;

/// <summary>
/// The game scene as its editor would leave it, the main canvas drawn by the camera, with a witness on the player
/// that notes what the café looks like at each step of its set-up.
/// </summary>
public sealed class StartUpOrderTests : IDisposable
{
    private readonly List<string> moments = [];
    private readonly ScriptedServices services = new();
    private readonly HeadlessHost host;
    private Canvas? mainCanvas;

    public StartUpOrderTests()
    {
        // A copy, so that the replaced address stays out of the shared game definition.
        var addresses = new Dictionary<string, Func<Asset>>(QuorvaneGame.Definition.Addresses)
        {
            [GameScene.Address] = () => new SceneDefinition("Game", Witnessed, new SceneContextInstaller()),
        };
        host = new HeadlessHost(QuorvaneGame.Definition with { Addresses = addresses }, services: services);
        host.Log.OnWritten += line =>
        {
            // Cuts out the name between the namespace, 19 characters long with its dot, and the
            // closing colour tag: Quorvane.GameState.ShopPromptState is noted as ShopPromptState.
            if (line.Contains("Entering state: "))
                Note(line[(line.IndexOf("Quorvane.GameState.") + 19)..line.IndexOf("</color>")]);
        };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_cafe_is_set_up_with_the_player_off_and_the_canvas_on_top_before_play_and_then_the_ads()
    {
        host.RunUntil(() => App.Scene.Name == "Game", limit: 1);
        host.RunFrames();
        Note("next frame");

        Assert.Equal(
            [
                "player off: spinner True, cover True, player False, canvas Camera, quality False, ads 0",
                "EnterImmediatePlayState: spinner True, cover True, player False, canvas Overlay, quality True, ads 0",
                "ShopPromptState: spinner True, cover True, player True, canvas Overlay, quality True, ads 1",
                "next frame: spinner True, cover True, player True, canvas Overlay, quality True, ads 1",
            ],
            moments);
    }

    private void Witnessed(Scene scene)
    {
        GameScene.Build(scene);
        mainCanvas = scene.Root.FindAll<Canvas>().Single(canvas => canvas.Order == 0);
        // Begins with a mode that the set-up has to change, so the switch to Overlay becomes
        // visible between the first two notes.
        mainCanvas.Mode = CanvasMode.Camera;
        scene.Container.Resolve<Player>().SceneObject.Add(new Witness(() => Note("player off")));
    }

    private void Note(string step)
    {
        // Looks in the scene that is current at the time of the call, so a note needs the game
        // scene to be in place.
        var scene = App.Scene.Container;
        bool IsOn<T>() where T : Component => scene.Resolve<T>().SceneObject.IsActive;

        moments.Add(
            $"{step}: spinner {IsOn<WaitLoadingSpinnerDots>()}, cover {IsOn<FadeInOut>()}, player {IsOn<Player>()},"
            + $" canvas {mainCanvas?.Mode}, quality {App.Preferences.Has("qualityLevelKey")},"
            + $" ads {services.Ads.StartCount}");
    }

    private sealed class Witness(Action onDeactivate) : Component
    {
        /// <summary>
        /// The player already counts as inactive when this runs, as the first expected line shows.
        /// </summary>
        protected override void OnDeactivate() => onDeactivate();
    }
}
