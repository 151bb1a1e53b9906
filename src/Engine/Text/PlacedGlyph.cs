namespace Quorvane.Engine;

/// <summary>A character and the left end of its baseline.</summary>
public readonly record struct PlacedGlyph(char Character, Vector2 Origin);
