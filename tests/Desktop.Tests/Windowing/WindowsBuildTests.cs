/*
 * Compares the icon and manifest kept in the source tree with what the program itself draws and
 * reports. SourceOf finds those files, and IconFile takes the icon apart into bitmaps that IsLike
 * holds against fresh drawings. When they differ, the test writes a new icon to the temporary
 * folder and names it in its message, so the kept file can be replaced by hand.
 */
using System.Runtime.CompilerServices;
using System.Xml.Linq;
using Quorvane.Desktop;
using SkiaSharp;

namespace Quorvane.Tests;

/// <summary>What the Windows build carries besides its code: the window's icon, and a manifest naming it.</summary>
public sealed class WindowsBuildTests
{
    /// <summary>The sides that Windows picks from, for lists, the taskbar and the desktop at every scale.</summary>
    private static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>How far a channel may stray where the drawing's edges are smoothed a little differently.</summary>
    private const int MostDifference = 4;

    [Fact]
    public void The_file_icon_is_the_window_icon_at_every_side()
    {
        var kept = IconFile.Read(File.ReadAllBytes(SourceOf("Quorvane.ico")));

        var fresh = Path.Combine(Path.GetTempPath(), "Quorvane.ico");
        var message = $"The icon differs from the window's drawing: copy {fresh} over src/Desktop/Quorvane.ico.";
        // The widths are compared first because Zip stops at the shorter list: an icon with an
        // image missing would pass on the pixels alone.
        var matches = kept.Select(image => image.Width).SequenceEqual(Sides)
            && kept.Zip(Sides, (image, side) => IsLike(image, side)).All(alike => alike);
        if (!matches)
            File.WriteAllBytes(fresh, IconFile.Write(Sides.Select(WindowIcon.Draw)));
        Assert.True(matches, message);
    }

    [Fact]
    public void The_manifest_names_the_game_at_its_version()
    {
        // Element names in the manifest belong to this namespace and are not found without it.
        XNamespace assembly = "urn:schemas-microsoft-com:asm.v1";
        var identity = XDocument.Load(SourceOf("Quorvane.manifest")).Root!.Element(assembly + "assemblyIdentity")!;

        Assert.Equal("Quorvane", identity.Attribute("name")?.Value);
        // The version has to match in full, so raising the assembly's means changing the manifest
        // too.
        Assert.Equal(typeof(GameWindow).Assembly.GetName().Version?.ToString(), identity.Attribute("version")?.Value);
    }

    private static bool IsLike(SKBitmap image, int side)
    {
        using var drawn = WindowIcon.Draw(side);
        var kept = image.GetPixelSpan();
        var fresh = drawn.GetPixelSpan();
        if (kept.Length != fresh.Length)
            return false;
        for (var i = 0; i < kept.Length; i++)
        {
            // Bytes are subtracted as int, so a darker channel gives a negative number and does
            // not wrap. A difference of 4 passes, 5 does not.
            if (Math.Abs(kept[i] - fresh[i]) > MostDifference)
                return false;
        }

        return true;
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and three folders up from its own is the
    /// root that holds src. The tests therefore need the source tree where it was built.
    /// </summary>
    private static string SourceOf(string name, [CallerFilePath] string here = "") =>
        Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Desktop", name);
}

/// <summary>An icon file of PNG images, which every Windows since Vista reads at any side.</summary>
internal static class IconFile
{
    /// <summary>
    /// Three numbers of 2 bytes make the header. An entry is 4 single bytes, two numbers of 2 bytes
    /// and two of 4, so 16.
    /// </summary>
    private const int HeaderSize = 6;
    private const int EntrySize = 16;

    public static byte[] Write(IEnumerable<SKBitmap> images)
    {
        // Encoded before anything is written, since the count and the sizes come ahead of the
        // images.
        var encoded = images.Select(image => (image.Width, Png: image.Encode(SKEncodedImageFormat.Png, 100).ToArray()))
            .ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)encoded.Count);
        // Images start after the last entry: with nine of them, at 6 + 16 * 9 = 150. Each entry
        // then moves the offset on by its image's size, so the images must follow in the same
        // order.
        var offset = HeaderSize + EntrySize * encoded.Count;
        foreach (var (side, png) in encoded)
        {
            // A side of 256 does not fit in a byte, and is written as 0.
            writer.Write((byte)side);
            writer.Write((byte)side);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in encoded)
            writer.Write(png);
        return stream.ToArray();
    }

    public static List<SKBitmap> Read(byte[] file)
    {
        // A file too short for a header counts as empty, so the test reports a mismatch instead of
        // failing on the read.
        var count = file.Length < HeaderSize ? 0 : BitConverter.ToUInt16(file, 4);
        return [.. Enumerable.Range(0, count).Select(index =>
        {
            var entry = HeaderSize + EntrySize * index;
            var (size, offset) = (BitConverter.ToInt32(file, entry + 8), BitConverter.ToInt32(file, entry + 12));
            // The size of 0 is filled in from the PNG below; what matters is the pixel format,
            // into which the codec converts so that bytes can be compared.
            var info = new SKImageInfo(0, 0, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var codec = SKCodec.Create(new SKMemoryStream(file.AsSpan(offset, size).ToArray()));
            var image = new SKBitmap(info.WithSize(codec.Info.Size));
            codec.GetPixels(image.Info, image.GetPixels());
            return image;
        })];
    }
}
