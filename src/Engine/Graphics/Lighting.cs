namespace Quorvane.Engine;

/// <summary>One sun, and an ambient light that runs from the ground's colour to the sky's. Shade has only the latter.</summary>
public sealed record Lighting
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = Vector3.Normalize(new Vector3(0.5f, -1, 0.35f));

    public Color Sun { get; init; } = new(0.34f, 0.33f, 0.25f);
    public Color Sky { get; init; } = new(0.74f, 0.72f, 0.8f);
    public Color Ground { get; init; } = new(0.66f, 0.58f, 0.58f);
}
