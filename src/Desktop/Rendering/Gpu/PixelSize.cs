namespace Quorvane.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The nearest whole size that is not empty.</summary>
    public static PixelSize Of(Vector2 size) =>
        new(Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    public Vector2 ToVector() => new(Width, Height);
}
