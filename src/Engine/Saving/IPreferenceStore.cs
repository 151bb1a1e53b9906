namespace Quorvane.Engine;

/// <summary>Keeps the preferences between runs.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Stores a complete state, all or nothing, without holding up the game. The store may keep it.</summary>
    void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot);
}
