namespace Quorvane.Engine;

/// <summary>Someone who moves about and sets off zones: an upright cylinder. Bodies never block each other.</summary>
public sealed class Body(float radius, float height) : Collider(Shape.Cylinder(radius, height))
{
    /// <summary>A body this close to a solid still touches it, which keeps a resting contact steady.</summary>
    private const float Skin = 0.01f;

    private const int PushPasses = 4;

    /// <summary>A longer move within one step is a teleport, and is not swept.</summary>
    private const float LongestSweep = 4;

    private const float FreeingStride = 0.1f;
    private const int FreeingRings = 100;
    private const int FreeingDirections = 16;

    private readonly List<Solid> touched = [];
    private Vector2 settledAt;
    private float riseSpeed;

    /// <summary>Whether it falls until it stands on the ground, at height 0.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>Whether solids stop it. Those who follow paths need no stopping.</summary>
    public bool IsBlockedBySolids { get; init; }

    public float Radius => radius;

    protected override void OnActivate()
    {
        settledAt = Transform.Position.OnGround();
        App.Physics.Bodies.Add(this);
    }

    protected override void OnDeactivate()
    {
        App.Physics.Bodies.Remove(this);
        foreach (var zone in App.Physics.Zones)
            zone.Forget(this);
        touched.Clear();
        riseSpeed = 0;
    }

    internal void Fall(float gravity)
    {
        var position = Transform.Position;
        riseSpeed = UsesGravity && position.Y > 0 ? riseSpeed + gravity * Clock.FixedStep : 0;
        if (riseSpeed != 0)
            Transform.Position = position with { Y = MathF.Max(0, position.Y + riseSpeed * Clock.FixedStep) };
    }

    /// <summary>Replays the move since the last step in strides too short to pass through anything.</summary>
    internal void Collide(ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        var wanted = Transform.Position;
        var move = wanted.OnGround() - settledAt;
        var strides = move.Length() > LongestSweep ? 1 : (int)(move.Length() / (radius / 2)) + 1;
        for (var i = 0; i < strides; i++)
            settledAt = PushOut(settledAt + move / strides, solids);

        if (Vector2.DistanceSquared(settledAt, wanted.OnGround()) > 1e-10f)
            Transform.Position = settledAt.AtHeight(wanted.Y);
        ReportContacts(solids);
    }

    private Vector2 PushOut(Vector2 start, ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        var point = start;
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var deepest = 0f;
            foreach (ref readonly var entry in solids)
            {
                var depth = radius - entry.Footprint.DistanceTo(point);
                if (depth > 0)
                    point += entry.Footprint.NormalAt(point) * depth;
                deepest = MathF.Max(deepest, depth);
            }

            if (deepest < Skin / 10)
                return point;
        }

        // Pushed to and fro: it is wedged in a gap, or something has appeared on top of it.
        return IsFree(point, solids) ? point : NearestFreePoint(settledAt, solids);
    }

    private Vector2 NearestFreePoint(Vector2 start, ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        for (var i = 0; i < FreeingRings * FreeingDirections; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / FreeingDirections);
            var point = start + new Vector2(cos, sin) * (i / FreeingDirections * FreeingStride);
            if (IsFree(point, solids))
                return point;
        }

        return start;
    }

    private bool IsFree(Vector2 point, ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        foreach (ref readonly var entry in solids)
        {
            if (entry.Footprint.DistanceTo(point) < radius - Skin)
                return false;
        }

        return true;
    }

    private void ReportContacts(ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        for (var i = touched.Count - 1; i >= 0 && IsRunning; i--)
        {
            var solid = touched[i];
            if (solid.IsRunning && Touches(solid.Footprint))
                continue;

            touched.RemoveAt(i);
            SceneObject.Notify(Callback.ContactEnd, new Contact(solid));
        }

        foreach (ref readonly var entry in solids)
        {
            if (!Touches(entry.Footprint) || !IsRunning)
                continue;

            if (!touched.Contains(entry.Solid))
                touched.Add(entry.Solid);
            SceneObject.Notify(
                Callback.ContactStay,
                new Contact(entry.Solid, NormalOf(entry.Solid, entry.Footprint, solids).AtHeight(0)));
        }
    }

    /// <summary>
    /// The way out of a solid. Off a corner it points from the corner, unless something else stands too close to
    /// that corner for the body to get round it: then the corner is a seam in a row, such as that between two
    /// counters, and the body rests against the row's side.
    /// </summary>
    private Vector2 NormalOf(Solid of, in Footprint solid, ReadOnlySpan<(Solid Solid, Footprint Footprint)> solids)
    {
        if (!solid.IsOffCorner(settledAt, out var corner, out var side, out var otherSide))
            return solid.NormalAt(settledAt);

        foreach (ref readonly var entry in solids)
        {
            if (entry.Solid == of || entry.Footprint.DistanceTo(corner) - solid.Radius >= 2 * radius)
                continue;

            var across = entry.Footprint.NormalAt(corner);
            return MathF.Abs(Vector2.Dot(side, across)) < MathF.Abs(Vector2.Dot(otherSide, across)) ? side : otherSide;
        }

        return solid.NormalAt(settledAt);
    }

    private bool Touches(in Footprint solid) => solid.DistanceTo(settledAt) <= radius + Skin;
}
