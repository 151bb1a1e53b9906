using System.Runtime.CompilerServices;

namespace Quorvane.Desktop;

/// <summary>The part of the world that a projection keeps.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool MayShow(in Bounds bounds)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extent, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) < 0)
                return false;
        }

        return true;
    }
}
