/*
 * Holds the colours as fixed values and adds extension methods that derive from them. Lighter and
 * Darker blend a colour towards this class's own White and Ink, so changing either of those two
 * shifts the tints or shades made through them. ToSkia is the last step, which turns a colour into
 * what a Skia paint takes, as Sketch.Brush does.
 */
namespace Quorvane.Content;

/// <summary>The colours of the toy bakery, shared by the world and the screens.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.FromHex(0xFFF4E0);
    public static readonly Color FloorLight = Color.FromHex(0xFBE3C2);
    public static readonly Color FloorDark = Color.FromHex(0xF5D5AB);
    public static readonly Color TileLight = Color.FromHex(0xEAF6F4);
    public static readonly Color TileDark = Color.FromHex(0xBFE3DE);
    public static readonly Color Mint = Color.FromHex(0x7FD6C2);
    public static readonly Color Pink = Color.FromHex(0xF78FB3);
    public static readonly Color Gold = Color.FromHex(0xFFC845);
    public static readonly Color Lilac = Color.FromHex(0xA99BF5);
    public static readonly Color Wood = Color.FromHex(0xD99A5B);
    public static readonly Color Money = Color.FromHex(0x5FC86B);
    public static readonly Color Ink = Color.FromHex(0x3B2A33);
    public static readonly Color White = Color.FromHex(0xFFFDFA);
    public static readonly Color Cherry = Color.FromHex(0xEF5350);
    public static readonly Color Sky = Color.FromHex(0x6FB7F0);
    public static readonly Color Peach = Color.FromHex(0xFF9F68);
    public static readonly Color Cocoa = Color.FromHex(0x6B4030);
    public static readonly Color Steel = Color.FromHex(0xD5DEEA);
    public static readonly Color Slate = Color.FromHex(0x565A7A);
    public static readonly Color Glass = Color.FromHex(0xA9DDF7);
    public static readonly Color Leaf = Color.FromHex(0x5CBC62);

    /// <summary>
    /// The far end takes on the colour's own alpha, so the opacity stays put: an amount of 1 gives
    /// FFFDFA, as opaque as the colour was.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, White.WithAlpha(color.A), amount);

    /// <summary>Shades lean towards plum rather than black, which keeps them warm.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink.WithAlpha(color.A), amount);

    public static SkiaSharp.SKColor ToSkia(this Color color)
    {
        // The implicit conversion narrows the channels to bytes, which is what the SKColor
        // constructor takes.
        PackedColor packed = color;
        return new SkiaSharp.SKColor(packed.R, packed.G, packed.B, packed.A);
    }
}
