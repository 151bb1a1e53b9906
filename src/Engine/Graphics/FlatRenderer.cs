namespace Quorvane.Engine;

/// <summary>
/// An unlit, see-through picture in its object's XY plane. Unturned, it reads properly for a camera that looks along
/// +Z; pitched by 90 degrees it lies on the floor. Both sides are drawn.
/// </summary>
public abstract class FlatRenderer : Component, IFadable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    public bool IsAlwaysVisible { get; set; }

    protected override void OnActivate() => App.Stage.Flats.Add(this);

    protected override void OnDeactivate() => App.Stage.Flats.Remove(this);
}
