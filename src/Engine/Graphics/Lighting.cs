namespace Quorvane.Engine;

/// <summary>One sun, and an ambient light, all that shade has, from the ground's colour to the sky's.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels, which is always downwards.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.55f, -1, 0.45f));

    public Color Sun { get; init; } = new(0.28f, 0.32f, 0.21f);
    public Color Sky { get; init; } = new(0.78f, 0.74f, 0.83f);
    public Color Ground { get; init; } = new(0.72f, 0.63f, 0.62f);
}
