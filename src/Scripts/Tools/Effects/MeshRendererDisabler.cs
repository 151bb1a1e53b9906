namespace Quorvane.Tools;

/// <summary>Keeps a mesh, by default the one on its own object, from being drawn. The object stays active.</summary>
public sealed class MeshRendererDisabler(MeshRenderer? meshRenderer = null) : Component
{
    protected override void OnCreate() => (meshRenderer ?? SceneObject.Get<MeshRenderer>()).IsEnabled = false;
}
