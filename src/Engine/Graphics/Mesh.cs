namespace Quorvane.Engine;

/// <summary>
/// Indexed, vertex-coloured triangles, built once and shared. A triangle (a, b, c) is seen from the side that
/// Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    public Mesh(string name, Vertex[] vertices, int[] indices) : base(name)
    {
        this.vertices = vertices;
        this.indices = indices;
        Min = Max = vertices.FirstOrDefault().Position;
        foreach (var vertex in vertices)
            (Min, Max) = (Vector3.Min(Min, vertex.Position), Vector3.Max(Max, vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;

    /// <summary>With <see cref="Max"/>, the box around the mesh.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
