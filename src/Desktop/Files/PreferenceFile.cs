namespace Quorvane.Desktop;

/// <summary>
/// Keeps the preferences in the data folder, with a second copy to fall back on. A thread of its own writes the
/// newest state, and keeps trying for as long as the disk refuses.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";
    public const string LastGoodName = "preferences.last-good.json";

    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    private readonly DataFolder folder;
    private readonly ILogSink log;
    private readonly Thread writer;
    private readonly AutoResetEvent wakeUp = new(false);
    private IReadOnlyDictionary<string, PreferenceValue>? unwritten;
    private volatile bool isClosing;
    private volatile bool isDamaged;
    private volatile string? cannotWriteTo;
    private bool isFailing;

    public PreferenceFile(DataFolder folder, ILogSink log)
    {
        (this.folder, this.log) = (folder, log);
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(folder.PathOf(FileName)))
            return new Dictionary<string, PreferenceValue>();
        if (TryRead(FileName) is { } values)
            return values;

        var lastGood = TryRead(LastGoodName);
        var remedy = lastGood is null ? "the game starts afresh" : "its last good copy is used";
        log.Write(LogLevel.Warning, $"{folder.PathOf(FileName)} is damaged. It is kept aside, and {remedy}.");
        isDamaged = true;
        Save(lastGood ??= []);
        return lastGood;
    }

    public string? CannotWriteTo => cannotWriteTo;

    public void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        wakeUp.Set();
    }

    /// <summary>Writes what is pending before it returns.</summary>
    public void Dispose()
    {
        isClosing = true;
        wakeUp.Set();
        writer.Join();
        wakeUp.Dispose();
    }

    private Dictionary<string, PreferenceValue>? TryRead(string fileName)
    {
        try
        {
            return PreferenceFormat.Parse(File.ReadAllText(folder.PathOf(fileName)));
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return null;
        }
    }

    private void WriteUntilClosed()
    {
        for (var isLastRound = false; !isLastRound;)
        {
            if (!isClosing)
                wakeUp.WaitOne(isFailing ? RetryInterval : Timeout.InfiniteTimeSpan);
            isLastRound = isClosing;

            // A newer snapshot that arrived meanwhile stays for the next round.
            if (Volatile.Read(ref unwritten) is { } snapshot && TryWrite(snapshot))
                Interlocked.CompareExchange(ref unwritten, null, snapshot);
        }
    }

    private bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        try
        {
            folder.Claim();
            KeepDamagedFileAside();
            var json = PreferenceFormat.Print(snapshot);
            AtomicFile.Write(folder.PathOf(FileName), json);
            AtomicFile.Write(folder.PathOf(LastGoodName), json);
            isFailing = false;
            cannotWriteTo = null;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!isFailing)
                log.Write(
                    LogLevel.Error,
                    $"Progress cannot be saved in {folder.Path}; the game keeps trying. {exception.Message}");
            isFailing = true;
            cannotWriteTo = folder.Path;
        }

        return !isFailing;
    }

    /// <summary>
    /// A copy, not a move: a start that found no file at all would take that for a wish to begin again.
    /// </summary>
    private void KeepDamagedFileAside()
    {
        if (isDamaged && File.Exists(folder.PathOf(FileName)))
            File.Copy(
                folder.PathOf(FileName),
                folder.PathOf($"preferences.damaged-{DateTime.Now:yyyyMMdd-HHmmss}.json"),
                overwrite: true);
        isDamaged = false;
    }
}
