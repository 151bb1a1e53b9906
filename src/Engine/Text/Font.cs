using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>One weight of the game's typeface. Its measures are shares of the text size.</summary>
public sealed class Font
{
    public const float CapHeight = 0.727f;
    public const float LineHeight = 1.25f;

    private const float MeasuringSize = 256;
    private const int CommonCharacters = 128;

    private readonly Lazy<SKTypeface> typeface;
    private readonly Lazy<float[]> commonAdvances;

    private Font(string fileName)
    {
        typeface = new(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(fileName))));
        commonAdvances = new(() => [.. Enumerable.Range(0, CommonCharacters).Select(code => Measure((char)code))]);
    }

    public static Font Medium { get; } = new("Inter-Medium.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    public SKTypeface Typeface => typeface.Value;

    /// <summary>How far a character moves the pen.</summary>
    public float AdvanceOf(char character) =>
        character < CommonCharacters ? commonAdvances.Value[character] : Measure(character);

    private float Measure(char character)
    {
        using var font = new SKFont(Typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true };
        return font.MeasureText([character]) / MeasuringSize;
    }
}
