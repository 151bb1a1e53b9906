namespace Quorvane.Content;

/// <summary>What the palette's colours stand for on the screens.</summary>
public static class Theme
{
    public static readonly Color Paper = Palette.Cream;
    public static readonly Color Well = Color.FromHex(0xF7E3C6);
    public static readonly Color Text = Color.FromHex(0x553542);
    public static readonly Color SoftText = Color.FromHex(0x946F72);
    public static readonly Color Chocolate = Color.FromHex(0x6E3028);
    public static readonly Color Shadow = Color.FromHex(0x5A2340, 0.32f);
    public static readonly Color Dim = Color.FromHex(0x2F1258, 0.7f);
    public static readonly Color Disabled = Color.FromHex(0xCDC3C8);
    public static readonly Color Confirm = Color.FromHex(0x62D16E);
    public static readonly Color Dismiss = Color.FromHex(0xFA6B6B);
    public static readonly Color Teal = Color.FromHex(0x58CFB6);

    /// <summary>A richer, darker tone of the same hue, for the lips of buttons and the rims of letters.</summary>
    public static Color Deeper(this Color color, float amount) =>
        Color.Lerp(color, color * color * new Color(0.64f, 0.58f, 0.62f), amount).WithAlpha(color.A);
}
