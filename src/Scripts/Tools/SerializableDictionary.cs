using System.Text.Json.Serialization;

namespace Quorvane.Tools;

/// <summary>
/// An authored table: a list of entries, from a scene or a settings file, that the game reads as a lookup.
/// A scene writes it as <c>new() { [key] = value }</c>, or passes its pairs to the constructor.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    [JsonInclude]
    private List<KeyValueEntry> entries { get; init; } = [];

    /// <summary>The lookup, in authored order. Asking for a key that it lacks is an error that names the key.</summary>
    [JsonIgnore]
    public readonly OrderedDictionary<TKey, TValue> dictionary = [];

    private bool hasDuplicates;
    private string errorMessage = "";

    public SerializableDictionary()
    {
    }

    public SerializableDictionary(params IEnumerable<(TKey Key, TValue Value)> pairs)
    {
        entries = [.. pairs.Select(pair => new KeyValueEntry(pair.Key, pair.Value))];
        OnDeserialized();
    }

    public TValue this[TKey key]
    {
        get => dictionary[key];
        init
        {
            entries.Add(new KeyValueEntry(key, value));
            dictionary.Add(key, value);
        }
    }

    /// <summary>Checks the entries for keys that occur more than once.</summary>
    public void OnSerializing()
    {
        var duplicates = entries
            .CountBy(entry => entry.key)
            .Where(group => group.Value > 1)
            .Select(group => $"{{ Element = {group.Key}, Count = {group.Value} }}")
            .ToList();

        hasDuplicates = duplicates.Count > 0;
        if (hasDuplicates)
            errorMessage = $"Warning: {GetType().Name} keys have duplicates {string.Join(", ", duplicates)}";
    }

    /// <summary>
    /// Rebuilds the lookup from the entries. The keys are counted only once one is found twice: counting them in every
    /// table had a query compiled for each kind of key as the game started, a fifth of the time its scene took.
    /// </summary>
    public void OnDeserialized()
    {
        dictionary.Clear();
        foreach (var (key, value) in entries)
        {
            if (dictionary.TryAdd(key, value))
                continue;

            OnSerializing();
            throw new ArgumentException(errorMessage);
        }
    }

    private sealed record KeyValueEntry(TKey key, TValue value);
}
