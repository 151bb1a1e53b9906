namespace Quorvane.Desktop;

/// <summary>
/// A character in one weight of the typeface, as the atlas knows it. Named, rather than a pair: the code compiled
/// ahead holds the collections and queries over a type of the game's own, and those over a pair were compiled as the
/// game started.
/// </summary>
internal readonly record struct GlyphKey(Font Font, char Character);
