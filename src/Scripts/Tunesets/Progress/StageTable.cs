namespace Quorvane.Tuneset;

/// <summary>The stages of one upgrade, and which of them the player has reached.</summary>
/// <param name="key">Where the reached stage is stored.</param>
/// <param name="startStage">The stage before anything is stored, and after a reset.</param>
/// <param name="atMaxWarning">What to say about a step beyond the last stage; the number of stages follows it.</param>
/// <param name="belowZeroWarning">What to say about a step below the first stage, if anything.</param>
internal readonly struct StageTable<T>(
    string key,
    int startStage,
    List<T> stages,
    string atMaxWarning,
    string? belowZeroWarning = null) where T : StagePreset
{
    public int Count => stages.Count;

    /// <summary>A stored stage that the table no longer has reads as the nearest one that it has.</summary>
    public int Stage => Math.Max(0, Math.Min(App.Preferences.ReadInt(key, startStage), Count - 1));

    public bool IsAtMax => Stage + 1 == Count;

    public T Current => stages[Stage];

    /// <summary>The stage after the current one; at the last, the last again.</summary>
    public T Next => stages[Math.Min(Stage + 1, Count - 1)];

    public void Upgrade() => Store(Stage + 1);

    public void Downgrade() => Store(Stage - 1);

    public void Reset() => Store(startStage);

    private void Store(int stage)
    {
        if (stage >= Count)
            Log.Warning($"{atMaxWarning} {Count}");
        else if (stage >= 0)
            App.Preferences.Write(key, stage);
        else if (belowZeroWarning is not null)
            Log.Warning(belowZeroWarning);
    }
}
