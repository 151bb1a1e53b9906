namespace Quorvane.Engine;

public static class MeshObjects
{
    /// <summary>Gives an object a mesh holder and a renderer for it.</summary>
    public static MeshRenderer AddMesh(this SceneObject sceneObject, Mesh? mesh, Material? material = null) =>
        sceneObject.Add(
            new MeshRenderer(sceneObject.Add(new MeshHolder(mesh))) { Material = material ?? Material.Default });
}
