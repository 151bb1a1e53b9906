/*
 * Adds small list helpers for reading, swapping, adding and copying, and three log methods that
 * differ only in severity, as Describe builds the text for them all.
 */
using System.Text.Json;
using Quorvane.Tools;

namespace Quorvane.ExtensionMethod;

/// <summary>Conveniences for lists.</summary>
public static class ListExtensions
{
    /// <summary>
    /// An empty list has no last element: the index comes out as -1, which a list's indexer
    /// rejects.
    /// </summary>
    public static T LastElement<T>(this IReadOnlyList<T> list) => list[^1];

    /// <summary>
    /// Changes the list it is given and returns that same list, so calls can be chained.
    /// </summary>
    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>Appends an item unless the list has it already.</summary>
    public static bool TryAdd<T>(this IList<T> list, T item)
    {
        // Compares with the items one after the other on an ordinary list, so the cost grows with
        // its length.
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    public static List<Transform> GetAllChildrenExcludingParent(this Transform parent) => [.. parent.Children];

    public static void LogContents<T>(this IReadOnlyList<T> list, string text = "") => Log.Info(Describe(list, text));

    public static void LogWarningContents<T>(this IReadOnlyList<T> list, string text = "") =>
        Log.Warning(Describe(list, text));

    public static void LogErrorContents<T>(this IReadOnlyList<T> list, string text = "") =>
        Log.Error(Describe(list, text));

    private static string Describe<T>(IReadOnlyList<T> list, string text) =>
        $"{text}. List contents: {JsonSerializer.Serialize(list, SavedJson.Format)}";
}
