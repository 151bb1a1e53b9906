namespace Quorvane.Desktop;

/// <summary>A corner of a sprite or glyph, as the shaders read it.</summary>
/// <param name="Position">In clip space.</param>
/// <param name="Clip">In pixels of the target.</param>
/// <param name="Contour">Where a glyph's distance field is cut; 0 for a sprite.</param>
internal readonly record struct QuadVertex(
    Vector4 Position, Vector2 Texel, PackedColor Color, Rect Clip, float Contour);
