namespace Quorvane.Desktop;

/// <param name="Area">Around the glyph's origin, as a share of the text size.</param>
internal readonly record struct AtlasGlyph(Rect Area, Rect Texels);
