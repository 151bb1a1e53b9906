namespace Quorvane.UI;

/// <summary>Blends two colours across the image on its object.</summary>
public sealed class Gradient : VertexEffect
{
    public Color Color1 { get; set; } = Color.White;
    public Color Color2 { get; set; } = Color.White;

    /// <summary>Degrees. At 0 the first colour is at the top, at -90 on the left.</summary>
    public float Angle { get; set; } = -90;

    public override void ModifyMesh(Span<CanvasVertex> vertices)
    {
        if (!IsEnabled)
            return;

        var matrix = LocalPositionMatrix(Rect.Area, RotationDir(Angle));
        foreach (ref var vertex in vertices)
        {
            var share = Math.Clamp((matrix * vertex.Position).Y, 0, 1);
            vertex.Color = vertex.Color.Unpack() * Color.Lerp(Color2, Color1, share);
        }
    }

    private static Vector2 RotationDir(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector2(cos, sin);
    }

    /// <summary>Maps a local position into the rectangle's unit square, turned about the square's centre.</summary>
    private static Matrix2x3 LocalPositionMatrix(Rect rect, Vector2 dir)
    {
        var centre = rect.Center / rect.Size;
        return new Matrix2x3(
            dir.X / rect.Width, dir.Y / rect.Height, 0.5f - dir.X * centre.X + dir.Y * centre.Y,
            dir.Y / rect.Width, dir.X / rect.Height, 0.5f - dir.Y * centre.X - dir.X * centre.Y);
    }

    private readonly struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 matrix, Vector2 vector) => matrix.Apply(vector);

        private Vector2 Apply(Vector2 v) => new(m00 * v.X - m01 * v.Y + m02, m10 * v.X + m11 * v.Y + m12);
    }
}
