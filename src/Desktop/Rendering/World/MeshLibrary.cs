using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>The meshes that have been drawn so far, numbered in the order of their first appearance.</summary>
internal sealed class MeshLibrary(GL gl)
{
    private readonly Dictionary<Mesh, int> numbers = [];
    private readonly List<GpuMesh> uploaded = [];

    public GpuMesh this[int number] => uploaded[number];

    public int NumberOf(Mesh mesh)
    {
        if (!numbers.TryGetValue(mesh, out var number))
        {
            numbers[mesh] = number = uploaded.Count;
            uploaded.Add(new GpuMesh(gl, mesh));
        }

        return number;
    }

    public void Clear()
    {
        uploaded.ForEach(static mesh => mesh.Dispose());
        uploaded.Clear();
        numbers.Clear();
    }
}
