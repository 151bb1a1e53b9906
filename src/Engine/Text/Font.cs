using System.Collections.Concurrent;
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
    private readonly ConcurrentDictionary<char, SKTypeface> standIns = new();

    /// <summary>The system's typefaces of this weight, for a font manager that cannot find a letter itself.</summary>
    private readonly Lazy<SKTypeface[]> systemTypefaces;

    private Font(string fileName)
    {
        typeface = new(() => SKTypeface.FromData(SKData.CreateCopy(FontArchive.Read(fileName))));
        commonAdvances = new(() => [.. Enumerable.Range(0, CommonCharacters).Select(code => Measure((char)code))]);
        systemTypefaces = new(() =>
        [
            .. SKFontManager.Default.FontFamilies
                .Select(family => SKFontManager.Default.MatchFamily(family, Typeface.FontStyle))
                .OfType<SKTypeface>(),
        ]);
    }

    public static Font Medium { get; } = new("Inter-Medium.ttf");
    public static Font Bold { get; } = new("Inter-Bold.ttf");

    public SKTypeface Typeface => typeface.Value;

    /// <summary>
    /// The typeface that draws a character: the game's own, or a typeface of the system's for a letter that it lacks,
    /// as in the name of a player's folder in another script. Where the system has none either, the game's own draws
    /// its box.
    /// </summary>
    public SKTypeface TypefaceOf(char character) =>
        character < CommonCharacters || Typeface.ContainsGlyph(character)
            ? Typeface
            : standIns.GetOrAdd(character, StandInFor);

    /// <summary>How far a character moves the pen.</summary>
    public float AdvanceOf(char character) =>
        character < CommonCharacters ? commonAdvances.Value[character] : Measure(character);

    private float Measure(char character)
    {
        using var font = new SKFont(TypefaceOf(character), MeasuringSize) { LinearMetrics = true, Subpixel = true };
        return font.MeasureText([character]) / MeasuringSize;
    }

    private SKTypeface StandInFor(char character) =>
        SKFontManager.Default.MatchCharacter(null, Typeface.FontStyle, null, character)
        ?? systemTypefaces.Value.FirstOrDefault(typeface => typeface.ContainsGlyph(character))
        ?? Typeface;
}
