namespace Quorvane.Content;

/// <summary>One level of a lofted shape.</summary>
/// <param name="Flute">How much farther out every second point lies.</param>
/// <param name="Drip">How much lower every second point lies.</param>
public readonly record struct Hoop(float Radius, float Height, Color Color, float Flute = 0, float Drip = 0);
