/*
 * Converts colour channels between floats and bytes; packing clamps to 0 to 1 and rounds, so 0.5
 * becomes 128, which unpacks to about 0.502.
 */
namespace Quorvane.Engine;

/// <summary>A colour as vertices store it: four bytes.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static implicit operator PackedColor(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    public Color Unpack() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
