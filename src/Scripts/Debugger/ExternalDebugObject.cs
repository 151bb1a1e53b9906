namespace Quorvane.Editor;

/// <summary>Marks an object as for developers only. It hides itself, and the debug panel can bring it back.</summary>
public sealed class ExternalDebugObject : Component
{
    protected override void OnFirstFrame() => SceneObject.IsActive = false;
}
