namespace Quorvane.Harness;

/// <summary>Holds what a disk would hold if the game were stopped now.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    public Dictionary<string, PreferenceValue> Saved { get; private set; } = [];

    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Load() => Saved;

    public void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        Saved = new Dictionary<string, PreferenceValue>(snapshot);
        SaveCount++;
    }
}
