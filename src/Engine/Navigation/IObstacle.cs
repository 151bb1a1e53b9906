namespace Quorvane.Engine;

/// <summary>Something that paths lead around.</summary>
public interface IObstacle
{
    Footprint Footprint { get; }
    bool BlocksPaths => true;
}
