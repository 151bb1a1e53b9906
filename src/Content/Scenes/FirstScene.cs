using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>What is on the screen from the first frame until the game scene has been built.</summary>
public static class FirstScene
{
    public static SceneDefinition Definition { get; } = new("First", Build);

    /// <summary>
    /// The first frame waits for these to be painted, and the game's name alone takes longer than the window takes to
    /// open, so they can be begun before the game has started.
    /// </summary>
    public static IEnumerable<Sprite> Pictures => ShopFront.Pictures;

    private static void Build(Scene scene)
    {
        var spinner = GameScreens.BuildLoading(scene);
        scene.Root.AddChild("Loader").Add(new InitialSceneLoader(spinner));
    }
}
