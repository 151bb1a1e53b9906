namespace Quorvane.Main;

/// <summary>Hides the meshes that only mark where paths must not lead, once the scene has been scanned.</summary>
public sealed class StaticNavMeshCutManager(params MeshRenderer[] meshRenderers) : Component
{
    public void DisableMeshes()
    {
        foreach (var meshRenderer in meshRenderers)
            meshRenderer.IsEnabled = false;
    }
}
