/*
 * Tests a dictionary for having no entries, and logs entries one line apiece.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.ExtensionMethod;

/// <summary>Conveniences for lookups.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// Null counts as empty, and the attribute lets the compiler treat the dictionary as not null
    /// after a false result.
    /// </summary>
    public static bool IsEmptyOrNull<TKey, TValue>(
        [NotNullWhen(false)] this IReadOnlyDictionary<TKey, TValue>? dictionary) => dictionary is not { Count: > 0 };

    private static void PrintDictionary<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary)
    {
        foreach (var (key, value) in dictionary)
            Log.Info($"Key: {key}, Value: {value}");
    }
}
