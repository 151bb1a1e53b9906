using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>A text broken into lines and placed glyph by glyph, around the origin as its style aligns it.</summary>
public sealed class TextBlock(string text, TextStyle style)
{
    private const int LongestNumber = 16;

    private readonly List<PlacedGlyph> glyphs = new(LongestNumber);
    private readonly List<char> characters = [.. text];
    private Vector2? size;

    public string Text
    {
        get => Characters.ToString();
        set => Write(value);
    }
    public TextStyle Style { get; set => Change(ref field, value); } = style;

    /// <summary>Lines break at the last space before this width.</summary>
    public float WrapWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public Vector2 Size => size ??= Arrange();

    public ReadOnlySpan<PlacedGlyph> Glyphs
    {
        get
        {
            size ??= Arrange();
            return CollectionsMarshal.AsSpan(glyphs);
        }
    }

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    /// <summary>Shows a number without making a string, so that it may change in every frame.</summary>
    public void Write(int number, string? format = null, IFormatProvider? provider = null)
    {
        characters.EnsureCapacity(LongestNumber);
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, format, provider);
        Write(digits[..length]);
    }

    /// <summary>Shows a text that was put together elsewhere, without making a string of it.</summary>
    public void Write(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Characters))
            return;

        characters.Clear();
        characters.AddRange(newText);
        size = null;
    }

    private void Change<T>(ref T property, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(property, value))
            (property, size) = (value, null);
    }

    private Vector2 Arrange()
    {
        glyphs.Clear();
        var extent = Vector2.Zero;
        foreach (var paragraph in Characters.EnumerateLines())
        {
            var rest = paragraph;
            do
            {
                var line = rest[..LengthOfFirstLine(rest)];
                extent = new Vector2(
                    MathF.Max(extent.X, PlaceLine(line, extent.Y)),
                    extent.Y + Font.LineHeight * Style.Size);
                rest = rest[line.Length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }

        foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs))
            glyph = glyph with { Origin = glyph.Origin + new Vector2(0, extent.Y * (1 - Style.Alignment.Y)) };
        return extent;
    }

    private int LengthOfFirstLine(ReadOnlySpan<char> words)
    {
        var (width, lastSpace) = (0f, 0);
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] == ' ')
                lastSpace = i;
            width += AdvanceOf(words[i]);
            if (width > WrapWidth && lastSpace > 0)
                return lastSpace;
        }

        return words.Length;
    }

    /// <summary>Centres the capitals in the line that starts some way below the top, and gives its width.</summary>
    private float PlaceLine(ReadOnlySpan<char> line, float belowTop)
    {
        var width = 0f;
        foreach (var character in line)
            width += AdvanceOf(character);

        var pen =
            new Vector2(-width * Style.Alignment.X, -belowTop - (Font.LineHeight + Font.CapHeight) / 2 * Style.Size);
        foreach (var character in line)
        {
            if (character != ' ')
                glyphs.Add(new PlacedGlyph(character, pen));
            pen.X += AdvanceOf(character);
        }

        return width;
    }

    private float AdvanceOf(char character) => Style.Font.AdvanceOf(character) * Style.Size;
}
