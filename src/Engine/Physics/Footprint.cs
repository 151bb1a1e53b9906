namespace Quorvane.Engine;

/// <summary>
/// The one shape that physics and navigation know: an upright prism on a rounded rectangle, which covers boxes
/// (no radius) and cylinders (nothing but radius).
/// </summary>
/// <param name="Across">The rectangle's own X axis on the ground.</param>
/// <param name="HalfSize">Half the size of the rectangle inside the rounded rim.</param>
public readonly record struct Footprint(
    Vector2 Center,
    Vector2 Across,
    Vector2 HalfSize,
    float Radius,
    float Bottom,
    float Top)
{
    /// <summary>Half the size of the smallest axis-aligned rectangle around it.</summary>
    public Vector2 Reach => Vector2.Abs(Across) * HalfSize.X + Vector2.Abs(Along) * HalfSize.Y + new Vector2(Radius);

    private Vector2 Along => new(-Across.Y, Across.X);

    /// <summary>How far a point on the ground is from the outline; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Vector2.Abs(ToLocal(point - Center)) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Radius;
    }

    /// <summary>The direction in which a point gets away fastest.</summary>
    public Vector2 NormalAt(Vector2 point)
    {
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        var outside = Vector2.Max(beyond, Vector2.Zero);
        var away = outside.LengthSquared() > 1e-12f ? Vector2.Normalize(outside)
            : beyond.X > beyond.Y ? Vector2.UnitX
            : Vector2.UnitY;
        return Across * MathF.CopySign(away.X, local.X) + Along * MathF.CopySign(away.Y, local.Y);
    }

    /// <summary>
    /// Whether a point lies off a corner of the rectangle, rather than off one of its sides; if so, the middle of
    /// the corner's rounding and the normals of the two sides that meet there.
    /// </summary>
    internal bool IsOffCorner(Vector2 point, out Vector2 corner, out Vector2 side, out Vector2 otherSide)
    {
        var local = ToLocal(point - Center);
        var beyond = Vector2.Abs(local) - HalfSize;
        side = Across * MathF.CopySign(1, local.X);
        otherSide = Along * MathF.CopySign(1, local.Y);
        corner = Center + side * HalfSize.X + otherSide * HalfSize.Y;
        return beyond.X > 0 && beyond.Y > 0 && HalfSize.X > 0 && HalfSize.Y > 0;
    }

    /// <summary>Whether it overlaps a cylinder.</summary>
    internal bool Overlaps(in Footprint cylinder) =>
        DistanceTo(cylinder.Center) < cylinder.Radius && SharesHeightWith(cylinder);

    internal bool SharesHeightWith(in Footprint other) => Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>
    /// How far along a ray the box around this shape begins; null if the ray misses or starts inside.
    /// </summary>
    internal float? DistanceAlong(Ray ray)
    {
        var origin = ToLocal(ray.Origin.OnGround() - Center).AtHeight(ray.Origin.Y - (Bottom + Top) / 2);
        var direction = ToLocal(ray.Direction.OnGround()).AtHeight(ray.Direction.Y);
        var half = (HalfSize + new Vector2(Radius)).AtHeight((Top - Bottom) / 2);
        var (low, high) = ((-half - origin) / direction, (half - origin) / direction);
        var (near, far) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry >= 0 && entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : null;
    }

    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Along));
}
