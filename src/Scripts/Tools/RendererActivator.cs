using Quorvane.Tuneset;

namespace Quorvane.Tools;

/// <summary>Chooses between drawing everything and drawing only the user interface.</summary>
public sealed class RendererActivator(int uILayerMask) : Component
{
    /// <summary>No layer is named "Everything", and the -1 that its lookup gives is the mask of all layers.</summary>
    public void RenderEverything() => Render(Layers.IndexOf(LayerMaskNamesProps.ImmutableValue.Everything));

    public void RenderUI() => Render(uILayerMask);

    // The camera may come later in the scene than whoever asks, and then it has not taken the stage yet.
    private static void Render(int mask) =>
        (App.Stage.Camera ?? App.Scene.Root.FindAll<SceneCamera>().First()).CullingMask = mask;
}
