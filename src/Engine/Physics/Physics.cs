/*
 * Moves bodies, holds them off solids and tells zones who is inside; ray casts are answered
 * separately. Colliders join and leave the three rosters through their own activation callbacks.
 * Step first settles the bodies one by one, then shows every zone the same list of resulting
 * footprints.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>The physics of people on a flat floor: gravity, solids, zones and ray casts.</summary>
public sealed class Physics
{
    private readonly List<(Solid, Footprint)> solidsInReach = [];
    private readonly List<(Body, Footprint)> placedBodies = [];

    /// <summary>Only the vertical part acts.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal Roster<Body> Bodies { get; } = new();
    internal Roster<Solid> Solids { get; } = new();
    internal Roster<Zone> Zones { get; } = new();

    /// <summary>The nearest collider on the given layers that a ray hits.</summary>
    public Collider? Cast(Ray ray, int layerMask = Layers.All)
    {
        (Collider? Collider, float Distance) nearest = (null, float.PositiveInfinity);
        Test(Bodies);
        Test(Solids);
        Test(Zones);
        return nearest.Collider;

        void Test<T>(Roster<T> colliders) where T : Collider
        {
            foreach (var collider in colliders)
            {
                // A null distance, for a miss or a start inside, drops out here. On a tie the
                // collider tested first stays: a body and a solid both at 2 give the body.
                if (Layers.Includes(layerMask, collider.SceneObject.Layer)
                    && collider.Footprint.DistanceAlong(ray) is { } distance
                    && distance < nearest.Distance)
                {
                    nearest = (collider, distance);
                }
            }
        }
    }

    internal void Step()
    {
        placedBodies.Clear();
        foreach (var body in Bodies)
        {
            body.Fall(Gravity.Y);
            if (body.IsBlockedBySolids)
                body.Collide(SolidsAtHeightOf(body.Footprint));
            // Read after falling and pushing out, so zones judge the body's new place.
            placedBodies.Add((body, body.Footprint));
        }

        foreach (var zone in Zones)
            zone.Report(CollectionsMarshal.AsSpan(placedBodies));
    }

    /// <summary>
    /// The span views a shared list, so it is good only until the next call refills it. Heights
    /// that merely meet count: a solid with its top at 1 is included for a body whose bottom is at
    /// 1.
    /// </summary>
    private ReadOnlySpan<(Solid, Footprint)> SolidsAtHeightOf(in Footprint body)
    {
        solidsInReach.Clear();
        foreach (var solid in Solids)
        {
            ref readonly var footprint = ref solid.Footprint;
            if (footprint.SharesHeightWith(body))
                solidsInReach.Add((solid, footprint));
        }

        return CollectionsMarshal.AsSpan(solidsInReach);
    }
}
