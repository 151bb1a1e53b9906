/*
 * Holds the base colours that the cake and pastry models import with using static. Those models
 * derive lighter and darker shades from them while building, so changing a colour here shifts its
 * shades as well.
 */
namespace Quorvane.Content;

/// <summary>The colours that the foods are made of.</summary>
internal static class Ingredients
{
    public static readonly Color RawDough = Color.FromHex(0xF8DDA4);
    public static readonly Color Dough = Color.FromHex(0xF7C475);
    public static readonly Color Crust = Color.FromHex(0xE39B48);
    public static readonly Color Toasted = Color.FromHex(0xBC7134);
    public static readonly Color Chocolate = Color.FromHex(0x5E3424);
    public static readonly Color Custard = Color.FromHex(0xFFEBA8);
    public static readonly Color Strawberry = Color.FromHex(0xEE3B4B);
    public static readonly Color Icing = Color.FromHex(0xFF74AC);
    public static readonly Color Blueberry = Color.FromHex(0x5546B8);
}
