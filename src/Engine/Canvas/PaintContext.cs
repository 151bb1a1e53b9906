namespace Quorvane.Engine;

/// <summary>What a graphic inherits from the rectangles around it.</summary>
/// <param name="Clip">In screen pixels.</param>
public record struct PaintContext(Matrix3x2 ToScreen, float Alpha, Rect Clip);
