/*
 * Each call describes one field and returns a layout moved past it, so chained calls give
 * consecutive locations: Floats(2), then PackedColor, from the defaults uses locations 0 and 1 at
 * bytes 0 and 8.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>Describes the fields of the bound buffer's records, in their order, to the bound vertex array.</summary>
internal unsafe ref struct VertexLayout(GL gl, int stride, uint location = 0, int offset = 0, bool perInstance = false)
{
    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float));

    public VertexLayout PackedColor() => Field(4, VertexAttribPointerType.UnsignedByte, sizeof(PackedColor));

    private VertexLayout Field(int count, VertexAttribPointerType type, int bytes)
    {
        gl.EnableVertexAttribArray(location);
        // Normalizing maps colour bytes from 0 to 255 onto 0 to 1 and leaves floats as they are.
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        return new VertexLayout(gl, stride, location + 1, offset + bytes, perInstance);
    }
}
