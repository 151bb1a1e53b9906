using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>What is on the screen from the first frame until the game scene has been built.</summary>
public static class FirstScene
{
    public static SceneDefinition Definition { get; } = new("First", Build);

    private static void Build(Scene scene)
    {
        var spinner = GameScreens.BuildLoading(scene);
        scene.Root.AddChild("Loader").Add(new InitialSceneLoader(spinner));
    }
}
