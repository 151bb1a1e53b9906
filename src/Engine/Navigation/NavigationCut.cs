namespace Quorvane.Engine;

/// <summary>Keeps paths out of an area without stopping anybody.</summary>
public sealed class NavigationCut(Shape shape) : Component, IObstacle
{
    public Footprint Footprint => shape.At(Transform.Pose);
}
