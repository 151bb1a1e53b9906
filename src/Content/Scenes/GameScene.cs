/*
 * Builds the scene's objects and hands them their collaborators through the scene's container.
 * Build runs in a fixed order, in which later steps use what earlier ones return or bind. It ends
 * with the Bootstrap, for which NewBootstrap resolves each constructor argument by its type.
 */
using Quorvane.Ads;
using Quorvane.AI;
using Quorvane.Audio;
using Quorvane.Installer;
using Quorvane.Main;
using Quorvane.StateMachine;
using Quorvane.Tools;
using Quorvane.UI;

namespace Quorvane.Content;

/// <summary>The scene that the whole game is played in. Its objects are created in the order built.</summary>
public static class GameScene
{
    /// <summary>
    /// Being a constant, it can serve as the key in QuorvaneGame without running this class's
    /// initialisers.
    /// </summary>
    public const string Address = "Scenes/Game";

    public static SceneDefinition Definition { get; } = new("Game", Build, new SceneContextInstaller());

    /// <summary>Furnishes a scene as the game's; a test may add to it before it starts.</summary>
    public static void Build(Scene scene)
    {
        scene.Bind(scene.Root.AddChild("Game states").Add(new MainGameStates(scene.Container)));
        // Comes before the café, which needs the joystick from here and the audio from the next
        // line.
        var screens = GameScreens.Build(scene);
        var audio = scene.Bind(Sounds.Build(scene.Root));
        Cafe.Build(scene, screens.Joystick, audio);
        ServiceScreens.Build(scene);
        // Has to stay last: the arguments are resolved before the Bootstrap exists, so whatever
        // Build binds for them must be in the container by now.
        scene.Root.AddChild("Bootstrap").Add(NewBootstrap(scene.Container));
    }

    private static Bootstrap NewBootstrap(Container container) => new(
        container.Resolve<MainGameStates>(),
        container.Resolve<AdsController>(),
        container.Resolve<MainCanvas>(),
        container.Resolve<Player>(),
        container.Resolve<AIWorkerChef>(),
        container.Resolve<AIWorkerSorterManager>(),
        container.Resolve<PickupPlaceHall>(),
        container.Resolve<CookingPlaceHall>(),
        container.Resolve<RendererActivator>(),
        container.Resolve<AICustomerManager>(),
        container.Resolve<CashRegister>(),
        container.Resolve<WaitLoadingSpinnerDots>(),
        container.Resolve<FadeInOut>(),
        container.Resolve<ProductActivatorManager>(),
        container.Resolve<StartGameArrowPrompts>(),
        container.Resolve<StaticNavMeshCutManager>(),
        container.Resolve<FloatingJoystick>(),
        container.Resolve<AudioManager>());
}
