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
    public bool MayShow(in Bounds bounds) => MayShow(bounds, sweep: Vector3.Zero);

    /// <summary>False only if all the shade between a box and the ground lies outside.</summary>
    public bool MayShowShadowOf(in Bounds bounds, Vector3 light) =>
        MayShow(bounds, sweep: light * (MathF.Max(0, bounds.Center.Y + bounds.Extent.Y) / -light.Y));

    private bool MayShow(in Bounds bounds, Vector3 sweep)
    {
        var (center, extent) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extent, 0));
        foreach (var plane in planes)
        {
            var reach = Vector4.Dot(Vector4.Abs(plane), extent) + MathF.Max(0, Vector3.Dot(plane.AsVector3(), sweep));
            if (Vector4.Dot(plane, center) + reach < 0)
                return false;
        }

        return true;
    }
}
