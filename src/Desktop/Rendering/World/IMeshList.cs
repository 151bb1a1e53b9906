namespace Quorvane.Desktop;

/// <summary>Takes the meshes that belong to one pass.</summary>
internal interface IMeshList
{
    void Add(Mesh mesh, in MeshInstance instance);
}
