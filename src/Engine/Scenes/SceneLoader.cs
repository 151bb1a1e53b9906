using Autofac;

namespace Quorvane.Engine;

/// <summary>Holds the one open scene and replaces it on request.</summary>
public sealed class SceneLoader
{
    private readonly ILifetimeScope appScope;
    private readonly AssetLibrary assets;
    private readonly Queue<(string Address, TaskCompletionSource<bool> Outcome)> requests = new();
    private Scene? current;

    internal SceneLoader(ILifetimeScope appScope, AssetLibrary assets) =>
        (this.appScope, this.assets) = (appScope, assets);

    public Scene Current => current ?? throw new InvalidOperationException("No scene is open.");

    /// <summary>
    /// Replaces the open scene, before the next frame, with the one at an address, and starts it.
    /// If that fails, the reason is logged, the open scene stays and the wait gives false.
    /// </summary>
    public BackgroundWait<bool> Load(string address)
    {
        var outcome = new TaskCompletionSource<bool>();
        requests.Enqueue((address, outcome));
        return Wait.For(outcome.Task);
    }

    /// <summary>Replaces the open scene at once.</summary>
    public Scene Open(SceneDefinition definition)
    {
        var scene = new Scene(definition, appScope);
        definition.Build(scene);
        Close();
        current = scene;
        scene.Root.BecomeLiveRoot();
        return scene;
    }

    internal void FinishRequestedLoad()
    {
        if (requests.TryDequeue(out var request))
            request.Outcome.SetResult(TryOpen(request.Address));
    }

    internal void Close()
    {
        current?.Close();
        current = null;
    }

    private bool TryOpen(string address)
    {
        try
        {
            Open(assets.Make<SceneDefinition>(address));
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The scene \"{address}\" could not be loaded: {exception}");
            return false;
        }
    }
}
