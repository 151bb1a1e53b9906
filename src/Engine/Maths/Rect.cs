namespace Quorvane.Engine;

/// <summary>An upright rectangle; Y points up, so (X, Y) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var half = (Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height) / 2;
        return Between(center - half, center + half);
    }
}
