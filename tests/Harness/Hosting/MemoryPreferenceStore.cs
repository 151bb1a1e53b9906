namespace Quorvane.Harness;

/// <summary>Holds what a disk would hold if the game were stopped now.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private IReadOnlyDictionary<string, PreferenceValue>? unwritten;

    public Dictionary<string, PreferenceValue> Saved { get; private set; } = [];

    public int SaveCount { get; private set; }

    /// <summary>
    /// Set it to play a disk that refuses: what the game saves meanwhile waits, and is kept as soon as it is cleared.
    /// </summary>
    public string? CannotWriteTo
    {
        get;
        set
        {
            field = value;
            if (value is null && unwritten is { } snapshot)
                Save(snapshot);
        }
    }

    /// <summary>Set it with <see cref="CannotWriteTo"/> to play a drive that refuses for want of room.</summary>
    public bool IsDriveFull { get; set; }

    /// <summary>Set it before the game starts to play saved progress that could not be read.</summary>
    public string? UnreadableKeptIn { get; set; }

    /// <summary>Set it to play saved progress that turned up after a start without it.</summary>
    public string? FoundSaveIn { get; set; }

    public IReadOnlyDictionary<string, PreferenceValue> Load() => Saved;

    public void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        unwritten = CannotWriteTo is null ? null : snapshot;
        if (unwritten is not null)
            return;

        Saved = new Dictionary<string, PreferenceValue>(snapshot);
        SaveCount++;
    }
}
