namespace Quorvane.Engine;

/// <summary>A wall or a piece of furniture: it stops blocked bodies, and paths lead around it.</summary>
public sealed class Solid(Shape shape) : Collider(shape), IObstacle
{
    /// <summary>Off for a barrier that is meant only for blocked bodies.</summary>
    public bool BlocksPaths { get; init; } = true;

    Footprint IObstacle.Footprint => Footprint;

    protected override void OnActivate() => App.Physics.Solids.Add(this);

    protected override void OnDeactivate() => App.Physics.Solids.Remove(this);
}
