using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>One weight of the game's typeface. Its measures are shares of the text size.</summary>
public sealed class Font
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.25f;

    private const float MeasuringSize = 256;

    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<char, float> advances = [];

    private Font(string fileName) =>
        typeface = new(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(fileName))));

    public static Font Medium { get; } = new("Inter-Medium.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    public SKTypeface Typeface => typeface.Value;

    /// <summary>How far a character moves the pen.</summary>
    public float AdvanceOf(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            using var font = new SKFont(Typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true };
            advances[character] = advance = font.MeasureText([character]) / MeasuringSize;
        }

        return advance;
    }
}
