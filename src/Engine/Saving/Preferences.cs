namespace Quorvane.Engine;

/// <summary>
/// The player's progress and choices. A write is visible at once, and all writes of a frame are stored together.
/// A key that is missing, or holds another type, reads as the given default.
/// </summary>
public sealed class Preferences
{
    private readonly IPreferenceStore store;
    private readonly Dictionary<string, PreferenceValue> values;
    private bool hasChanged;

    internal Preferences(IPreferenceStore store)
    {
        this.store = store;
        values = new Dictionary<string, PreferenceValue>(store.Load());
    }

    public bool Has(string key) => values.ContainsKey(key);

    public int ReadInt(string key, int fallback = 0) =>
        ReadNumber(key) is { } number && number == (int)number ? (int)number : fallback;

    public float ReadFloat(string key, float fallback = 0) =>
        (float?)ReadNumber(key) is { } number && float.IsFinite(number) ? number : fallback;

    public string? ReadText(string key) => values.GetValueOrDefault(key).Text;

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

    private double? ReadNumber(string key) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : null;

    private void Write(string key, PreferenceValue value)
    {
        hasChanged |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }
}
