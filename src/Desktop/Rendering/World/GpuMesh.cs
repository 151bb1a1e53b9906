/*
 * Uploads a mesh's vertices and indices once, then draws runs of instances with them. The vertex
 * array keeps the index buffer and the vertex fields, while Draw sets the instance fields anew
 * each time. The caller must have bound the buffer of instances and put its program in use.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// The vertex fields take 0 to 2, so those of the instance follow from 3.
    /// </summary>
    private const uint FirstInstanceField = 3;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int triangles;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        triangles = mesh.TriangleCount;
        // Bound before the index buffer, because OpenGL stores that binding in the vertex array.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        new VertexLayout(gl, sizeof(Vertex)).Floats(3).Floats(3).PackedColor();
    }

    /// <summary>Draws a run of the <see cref="MeshInstance"/> records in the bound buffer.</summary>
    public PassStatistics Draw(int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        // The run is picked by byte offset, so first = 5 skips five records. The fields must match
        // MeshInstance in order and size.
        new VertexLayout(gl, sizeof(MeshInstance), FirstInstanceField, first * sizeof(MeshInstance), perInstance: true)
            .Floats(3).Floats(4).Floats(3).Floats(4).Floats(1);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, 3 * (uint)triangles, DrawElementsType.UnsignedInt, null, (uint)count);
        return new PassStatistics(triangles * count, DrawCalls: 1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
