namespace Quorvane.Engine;

/// <summary>
/// The player's progress and choices. A write is visible at once, and all writes of a frame are stored together.
/// A key that is missing, or holds another type, reads as the given default; the second case is warned of once.
/// </summary>
public sealed class Preferences
{
    private readonly IPreferenceStore store;
    private readonly Dictionary<string, PreferenceValue> values;
    private readonly HashSet<string> reportedMisfits = [];
    private bool hasChanged;

    internal Preferences(IPreferenceStore store)
    {
        this.store = store;
        values = new Dictionary<string, PreferenceValue>(store.Load());
    }

    /// <summary>Where what was written is waiting, while it cannot be stored there; otherwise null.</summary>
    public string? CannotWriteTo => store.CannotWriteTo;

    /// <summary>Whether what keeps progress from being written is a drive with no room left on it.</summary>
    public bool IsDriveFull => store.IsDriveFull;

    /// <summary>Where the saved progress was kept when it could not be read, so that this run began afresh.</summary>
    public string? UnreadableKeptIn => store.UnreadableKeptIn;

    /// <summary>Where saved progress turned up after this run began afresh without it, kept for the next run.</summary>
    public string? FoundSaveIn => store.FoundSaveIn;

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0)
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value.Text is null && value.Number == (int)value.Number)
            return (int)value.Number;
        return Misfit(key, fallback, "a whole number");
    }

    public float ReadFloat(string key, float fallback = 0)
    {
        if (!values.TryGetValue(key, out var value))
            return fallback;
        if (value.Text is null && float.IsFinite((float)value.Number))
            return (float)value.Number;
        return Misfit(key, fallback, "a number");
    }

    public string? ReadText(string key)
    {
        if (!values.TryGetValue(key, out var value) || value.Text is not null)
            return value.Text;
        return Misfit<string?>(key, null, "a text");
    }

    public void Write(string key, double number) => Write(key, new PreferenceValue(number));

    public void Write(string key, string text) => Write(key, new PreferenceValue(0, text));

    public void Remove(string key) => hasChanged |= values.Remove(key);

    public void Clear()
    {
        hasChanged |= values.Count > 0;
        values.Clear();
    }

    internal void Commit()
    {
        if (hasChanged)
            store.Save(new Dictionary<string, PreferenceValue>(values));
        hasChanged = false;
    }

    /// <summary>Another program, or an older game, may have stored something else there.</summary>
    private T Misfit<T>(string key, T fallback, string expected)
    {
        if (reportedMisfits.Add(key))
        {
            Log.Warning(
                $"The stored value of \"{key}\" is not {expected}, so it reads as {fallback?.ToString() ?? "empty"}.");
        }
        return fallback;
    }

    private void Write(string key, PreferenceValue value)
    {
        hasChanged |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
        reportedMisfits.Remove(key);
    }
}
