namespace Quorvane.Harness;

/// <summary>Where a walk ends: anywhere in an area, or anywhere well clear of it.</summary>
internal readonly record struct Goal(Footprint Area, bool IsToLeave = false)
{
    private const float PointRadius = 0.15f;

    /// <summary>Far enough from a zone for the player's body not to touch it.</summary>
    private const float WellClear = 0.65f;

    public static Goal At(Vector3 point) =>
        new(Shape.Cylinder(PointRadius, 0).At(Pose.Identity with { Position = point }));

    public static Goal In(Zone zone) => new(zone.Footprint);

    public static Goal OutOf(Zone zone) => new(zone.Footprint, IsToLeave: true);

    /// <summary>How far a point is from being there; zero or less once it is.</summary>
    public float GapFrom(Vector2 point) => IsToLeave ? WellClear - Area.DistanceTo(point) : Area.DistanceTo(point);
}
