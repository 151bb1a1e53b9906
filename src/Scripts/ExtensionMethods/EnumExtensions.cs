namespace Quorvane.ExtensionMethod;

/// <summary>Names and neighbours of enumeration values.</summary>
public static class EnumExtensions
{
    /// <summary>The declared name, or null for a number that has none.</summary>
    public static string? GetName<T>(this T enumValue) where T : struct, Enum => Enum.GetName(enumValue);

    public static T GetNextEnumValue<T>(this T currentValue) where T : struct, Enum => Step(currentValue, 1);

    public static T GetPreviousEnumValue<T>(this T currentValue) where T : struct, Enum => Step(currentValue, -1);

    private static T Step<T>(T from, int by) where T : struct, Enum
    {
        // GetValues orders by bit pattern, which would put negative values last.
        var values = Enum.GetValues<T>().Order().ToList();
        return values[(values.IndexOf(from) + by + values.Count) % values.Count];
    }
}
