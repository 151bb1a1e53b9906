namespace Quorvane.Engine;

/// <summary>Calls the running components' per-frame and per-step callbacks, and removes destroyed objects.</summary>
internal sealed class ComponentPhases
{
    private readonly Queue<SceneObject> doomed = new();

    public Roster<Component> AwaitingFirstFrame { get; } = new();
    public Roster<Component> EveryFrame { get; } = new();
    public Roster<Component> EveryStep { get; } = new();

    public void RunFixedStep()
    {
        foreach (var component in EveryStep)
            component.Call(Callback.FixedStep);
    }

    public void RunFrame()
    {
        foreach (var component in AwaitingFirstFrame)
            component.RunFirstFrame();

        // One that joined during the walk above has its first frame next time, before any other.
        foreach (var component in EveryFrame)
        {
            if (!component.AwaitsFirstFrame)
                component.Call(Callback.Frame);
        }
    }

    public void DestroyAtEndOfFrame(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void RemoveDestroyed()
    {
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }
}
