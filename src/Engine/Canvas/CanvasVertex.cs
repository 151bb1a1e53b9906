namespace Quorvane.Engine;

/// <param name="Position">In the graphic's own space.</param>
/// <param name="SpritePoint">From (0, 0), the sprite's lower left corner, to (1, 1).</param>
public record struct CanvasVertex(Vector2 Position, Vector2 SpritePoint, PackedColor Color);
