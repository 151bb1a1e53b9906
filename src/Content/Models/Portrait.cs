using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvane.Content;

/// <summary>Paints meshes as lit sprites for pads, signs and cards. Nothing is drawn until the sprite is.</summary>
public static class Portrait
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Fineness = 2;

    private const int BandHeight = 6;

    /// <summary>
    /// The mesh is turned by <paramref name="yaw"/> and seen as the game sees it, from -Z and
    /// <paramref name="pitch"/> degrees above. It fills a square of <paramref name="size"/> pixels.
    /// </summary>
    public static Sprite Of(string name, Mesh mesh, int size = 192, float yaw = 0, float pitch = 30) =>
        new(name, size, size, canvas =>
        {
            var view = Rotations.FromAngles(-pitch, 0, 0) * Rotations.FromYaw(yaw);
            var rasteriser = new Rasteriser(mesh, view, size * Fineness, BandHeight * Fineness);
            using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var pixels = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
            for (var top = 0; top < size; top += BandHeight)
            {
                var samples = rasteriser.Draw(top * Fineness);
                var band = pixels.Slice(top * size, Math.Min(BandHeight, size - top) * size);
                for (var i = 0; i < band.Length; i++)
                    band[i] = Average(samples, size * Fineness, i % size * Fineness, i / size * Fineness);
            }

            canvas.DrawBitmap(bitmap, 0, 0);
        });

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Color Average(PackedColor[] samples, int stride, int left, int top)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Fineness * Fineness; i++)
        {
            var sample = samples[(top + i / Fineness) * stride + left + i % Fineness];
            sum += new Vector4(sample.R, sample.G, sample.B, sample.A);
        }

        return sum.W == 0
            ? Color.Clear
            : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / (255 * Fineness * Fineness));
    }
}
