namespace Quorvane.Content;

/// <summary>Collects triangles into one mesh. <see cref="Shapes"/> adds the solids that models are made of.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    public static Mesh Build(string name, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.ToMesh(name);
    }

    /// <summary>Until the result is disposed, whatever is added is scaled, turned by some angles and moved.</summary>
    public Frame At(Vector3 position, Vector3 angles = default, Vector3? scale = null) =>
        At(new Pose(position, Rotations.FromAngles(angles), scale ?? Vector3.One));

    public Frame At(in Pose pose)
    {
        var frame = new Frame(this, placement);
        Place(pose.ToMatrix() * placement);
        return frame;
    }

    public int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement));
        vertices.Add(new Vertex(Vector3.Transform(position, placement), placedNormal, color));
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in either order: the triangle faces where their normals point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var facing = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var isInOrder = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        indices.AddRange(a, isInOrder ? b : c, isInOrder ? c : b);
    }

    /// <summary>A skin over a grid of points, which <paramref name="point"/> adds by column and row.</summary>
    public void AddGrid(int columns, int rows, Func<int, int, int> point)
    {
        var grid = new int[columns, rows];
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                grid[column, row] = point(column, row);
                if (column == 0 || row == 0)
                    continue;

                AddTriangle(grid[column - 1, row - 1], grid[column, row - 1], grid[column, row]);
                AddTriangle(grid[column - 1, row - 1], grid[column, row], grid[column - 1, row]);
            }
        }
    }

    /// <summary>Merges a copy of a finished mesh.</summary>
    public void Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color.Unpack() * (tint ?? Color.White));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Equal vertices are welded, and those that no triangle uses are dropped.</summary>
    public Mesh ToMesh(string name)
    {
        var welded = new Dictionary<Vertex, int>(vertices.Count);
        var renumbered = new int?[vertices.Count];
        var corners = indices.ConvertAll(index => renumbered[index] ??= Weld(vertices[index]));
        return new Mesh(name, [.. welded.Keys], [.. corners]);

        int Weld(Vertex vertex) => welded.TryAdd(vertex, welded.Count) ? welded.Count - 1 : welded[vertex];
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    public readonly struct Frame(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
