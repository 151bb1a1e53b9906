namespace Quorvane.Tuneset;

/// <summary>The stages of one upgrade, and which of them the player has reached.</summary>
/// <param name="key">Where the reached stage is stored.</param>
/// <param name="subject">What the upgrade is called in the log.</param>
/// <param name="belowZeroWarning">What to say about a step below the first stage, if anything.</param>
internal readonly struct StageTable<T>(string key, List<T> stages, string subject, string? belowZeroWarning = null)
    where T : StagePreset
{
    private const int FirstStage = 0;

    public int Count => stages.Count;

    /// <summary>A stored stage that the table no longer has reads as the nearest one that it has.</summary>
    public int Stage => Math.Max(FirstStage, Math.Min(App.Preferences.ReadInt(key, FirstStage), Count - 1));

    public bool IsAtMax => Stage + 1 == Count;

    public T Current => stages[Stage];

    /// <summary>The stage after the current one; at the last, the last again.</summary>
    public T Next => stages[Math.Min(Stage + 1, Count - 1)];

    public void Upgrade() => Store(Stage + 1);

    public void Downgrade() => Store(Stage - 1);

    public void Reset() => Store(FirstStage);

    private void Store(int stage)
    {
        if (stage >= Count)
            Log.Warning($"You have achieved max {subject}: {Count}");
        else if (stage >= FirstStage)
            App.Preferences.Write(key, stage);
        else if (belowZeroWarning is not null)
            Log.Warning(belowZeroWarning);
    }
}
