namespace Quorvane.Engine;

/// <summary>Keeps the preferences between runs.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, PreferenceValue> Load();

    /// <summary>Stores a complete state, all or nothing, without holding up the game. The store may keep it.</summary>
    void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot);

    /// <summary>
    /// Where the newest state is waiting to be written while that fails, for the player to be told; otherwise null.
    /// It may change at any moment, and is cheap to ask.
    /// </summary>
    string? CannotWriteTo => null;

    /// <summary>Whether what keeps the newest state from being written is a drive with no room left on it.</summary>
    bool IsDriveFull => false;

    /// <summary>
    /// Where the saved progress was kept when it could not be read and the game started afresh; otherwise null.
    /// </summary>
    string? UnreadableKeptIn => null;

    /// <summary>
    /// Where saved progress turned up after this run had begun afresh without it; it is kept for the next run, and
    /// this run is saved beside it. Otherwise null.
    /// </summary>
    string? FoundSaveIn => null;
}
