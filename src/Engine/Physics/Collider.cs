namespace Quorvane.Engine;

/// <summary>
/// A shape that takes part in physics: a <see cref="Zone"/>, a <see cref="Solid"/> or a <see cref="Body"/>.
/// </summary>
public abstract class Collider(Shape shape) : Component
{
    private Footprint footprint;
    private Pose? placedAt;

    public ref readonly Footprint Footprint
    {
        get
        {
            ref readonly var pose = ref Transform.Pose;
            if (placedAt != pose)
                (footprint, placedAt) = (shape.At(pose), pose);
            return ref footprint;
        }
    }
}
