namespace Quorvane.Engine;

/// <summary>How a text is set. Its colour belongs to whatever shows it.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>Where the text sits in its space: (0, 0) is lower left and (1, 1) upper right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    /// <summary>The width of a rim around the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
