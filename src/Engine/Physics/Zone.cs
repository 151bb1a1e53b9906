namespace Quorvane.Engine;

/// <summary>
/// An area that tells the components of its object which bodies enter, stay and leave. Switching it or a body off
/// forgets their overlap without an exit; switching it on reports a fresh entry.
/// </summary>
public sealed class Zone(Shape shape) : Collider(shape)
{
    private readonly List<Body> inside = [];

    /// <summary>Entries, for a listener that is not on the zone's object.</summary>
    public event Action<Collider>? OnEntered;

    protected override void OnActivate() => App.Physics.Zones.Add(this);

    protected override void OnDeactivate()
    {
        App.Physics.Zones.Remove(this);
        inside.Clear();
    }

    protected override void OnZoneEnter(Collider body) => OnEntered?.Invoke(body);

    internal void Forget(Body body) => inside.Remove(body);

    internal void Report(ReadOnlySpan<(Body Body, Footprint Footprint)> bodies)
    {
        var area = Footprint;
        foreach (ref readonly var candidate in bodies)
        {
            var body = candidate.Body;
            var overlaps = area.Overlaps(candidate.Footprint);

            // An earlier report may have switched either of them off.
            if ((!overlaps && inside.Count == 0) || !IsRunning || !body.IsRunning)
                continue;

            if (overlaps && !inside.Contains(body))
            {
                inside.Add(body);
                Runtime.Current.StartsAndEnds++;
                SceneObject.Notify(Callback.ZoneEnter, new Contact(body));
            }

            if (overlaps && inside.Contains(body))
                SceneObject.Notify(Callback.ZoneStay, new Contact(body));
            else if (inside.Remove(body))
                SceneObject.Notify(Callback.ZoneExit, new Contact(body));
        }
    }
}
