using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// A picture that is painted only if it may be drawn, and on any thread, onto a clear canvas of its size with Y
/// pointing down.
/// </summary>
public sealed class Sprite(string name, int width, int height, Action<SKCanvas> paint) : Asset(name)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Pixels along each edge that keep their size when an image stretches the sprite.</summary>
    public float Border { get; init; }

    public void Paint(SKCanvas canvas) => paint(canvas);
}
