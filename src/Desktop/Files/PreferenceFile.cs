using System.Diagnostics;

namespace Quorvane.Desktop;

/// <summary>
/// Keeps the preferences in the data folder, with a second copy to fall back on. A thread of its own writes the
/// newest state, and keeps trying for as long as the disk refuses.
/// </summary>
public sealed class PreferenceFile : IPreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";
    public const string LastGoodName = "preferences.last-good.json";

    /// <summary>The most that is read as a save: thousands of times what the game writes.</summary>
    private const long LargestSave = 16 << 20;

    /// <summary>How often a refused write is tried again, and how often the claim on the folder is checked.</summary>
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(1);

    /// <summary>How long a save that another program holds is waited for before it counts as unreadable.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(2);

    /// <summary>How often a held save is tried meanwhile.</summary>
    private static readonly TimeSpan HoldRetryInterval = TimeSpan.FromMilliseconds(50);

    private readonly DataFolder folder;
    private readonly ILogSink log;
    private readonly Thread writer;
    private readonly AutoResetEvent wakeUp = new(false);
    private IReadOnlyDictionary<string, PreferenceValue>? unwritten;
    private volatile IReadOnlyDictionary<string, PreferenceValue> written = new Dictionary<string, PreferenceValue>();
    private volatile bool isClosing;
    private volatile string? cannotWriteTo;
    private volatile bool isDriveFull;
    private volatile string? unreadableKeptIn;
    private volatile string? foundSaveIn;
    private bool isFailing;
    private bool isLastGoodFailing;
    private bool isDisposed;

    /// <summary>What stands in the save's way, to be moved aside by the first write; only the writer uses it.</summary>
    private (string From, string To)[] setAside = [];

    /// <summary>Keys of values that the game cannot keep; their file is copied aside before it is rewritten.</summary>
    private string? unkeptKeys;

    /// <summary>Whether the run began afresh because there was no save to read.</summary>
    private bool isAfresh;

    /// <summary>
    /// Where this run's saves go, chosen at the first write that finds the folder: the save's own place, unless the
    /// run began with none and one has turned up there since, as on a drive that was mounted late. A run that began
    /// beside a save that another program held has chosen already.
    /// </summary>
    private string? savePath;

    public PreferenceFile(DataFolder folder, ILogSink log)
    {
        (this.folder, this.log) = (folder, log);
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public string? CannotWriteTo => cannotWriteTo;

    public bool IsDriveFull => isDriveFull;

    public string? UnreadableKeptIn => unreadableKeptIn;

    public string? FoundSaveIn => foundSaveIn;

    /// <summary>Whether the game closed with a newer state than the disk holds; known once disposed.</summary>
    public bool HasUnsavedProgress { get; private set; }

    public IReadOnlyDictionary<string, PreferenceValue> Load()
    {
        var path = folder.PathOf(FileName);
        var main = Read(FileName);

        // A save cut short between setting a file aside and putting its successor in place leaves the successor.
        if (main is Reading.Missing && Read(System.IO.Path.GetFileName(AtomicFile.DraftOf(path))) is Reading.Read draft)
            main = draft;
        if (main is Reading.Missing)
        {
            isAfresh = true;
            return written;
        }
        if (main is Reading.Read read)
        {
            if (read.Content.Unkept.Count > 0)
                unkeptKeys = string.Join(", ", read.Content.Unkept.Select(key => $"\"{key}\""));
            return written = read.Content.Values;
        }

        var lastGood = Read(LastGoodName);
        if (lastGood is not Reading.Read && (main is Reading.Held || lastGood is Reading.Held))
            return StartBesideHeld((Reading.Unusable)main, lastGood);

        var mainAside = AsideName("damaged");
        setAside = [(path, mainAside)];
        var trouble = $"{path} {((Reading.Unusable)main).Why}. It is kept aside as {mainAside}";
        switch (lastGood)
        {
            case Reading.Read copy:
                written = copy.Content.Values;
                trouble += ", and its last good copy is used.";
                break;
            case Reading.Unusable unusable:
                var lastAside = AsideName("last-good.damaged");
                setAside = [.. setAside, (folder.PathOf(LastGoodName), lastAside)];
                trouble += $". Its last good copy {unusable.Why}, and is kept aside as {lastAside}. "
                    + "The game starts afresh.";
                unreadableKeptIn = folder.Path;
                break;
            default:
                trouble += ", and the game starts afresh.";
                unreadableKeptIn = folder.Path;
                break;
        }

        log.Write(LogLevel.Warning, trouble);
        Save(written);
        return written;
    }

    public void Save(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        Volatile.Write(ref unwritten, snapshot);
        wakeUp.Set();
    }

    /// <summary>Writes what is pending before it returns, and says in the log what could not be written.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        isClosing = true;
        wakeUp.Set();
        writer.Join();
        wakeUp.Dispose();
    }

    private Reading Read(string fileName)
    {
        var path = folder.PathOf(fileName);
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return ReadOnce(path);
            }
            catch (Exception exception) when (exception.IsHeldElsewhere() && waited.Elapsed < LongestHold)
            {
                // A backup, a virus scanner or a folder's sync has it open for a moment; it is no damaged save.
                Thread.Sleep(HoldRetryInterval);
            }
            catch (Exception exception) when (exception.IsDiskTrouble())
            {
                var why = $"cannot be read: {exception.Message.TrimEnd('.')}";
                return exception.IsHeldElsewhere() ? new Reading.Held(why) : new Reading.Unusable(why);
            }
        }
    }

    private Reading ReadOnce(string path)
    {
        if (Directory.Exists(path))
            return new Reading.Unusable("is a folder, not a file");
        if (!File.Exists(path))
            return new Reading.Missing();

        // A pipe or a device in the save's place would keep its reader waiting, and shows as empty.
        if (new FileInfo(path).Length == 0)
            return new Reading.Unusable("holds nothing");
        using var stream = folder.Open(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // The game writes a few kilobytes; a file far larger, as a damaged drive can leave, is taken in no further.
        if (stream.Length > LargestSave)
            return new Reading.Unusable($"is {stream.Length} bytes, too large to be a save");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return PreferenceFormat.Parse(bytes) is { } content
            ? new Reading.Read(content)
            : new Reading.Unusable("is damaged");
    }

    /// <summary>
    /// A save that another program holds is no damaged one. Where there is no good copy to go on from, nothing is moved
    /// or written over, so that the next start reads the save once it is let go: this run starts afresh beside it.
    /// </summary>
    private IReadOnlyDictionary<string, PreferenceValue> StartBesideHeld(Reading.Unusable main, Reading lastGood)
    {
        savePath = AsideName("this-run");
        unreadableKeptIn = folder.Path;
        var trouble = $"{folder.PathOf(FileName)} {main.Why}.";
        if (lastGood is Reading.Unusable copy)
            trouble += $" Its last good copy {copy.Why}.";
        log.Write(
            LogLevel.Warning,
            $"{trouble} Another program holds it, so nothing is moved or written over, for the next start to read. "
            + $"The game starts afresh, and this run's progress is saved in {savePath}.");
        return written;
    }

    /// <summary>A name beside the save that nothing has yet, so that nothing kept earlier is written over.</summary>
    private string AsideName(string kind)
    {
        var stem = folder.PathOf($"preferences.{kind}-{DateTime.Now:yyyyMMdd-HHmmss}");
        var name = stem + ".json";
        for (var count = 2; System.IO.Path.Exists(name); count++)
            name = $"{stem}-{count}.json";
        return name;
    }

    private void WriteUntilClosed()
    {
        for (var isLastRound = false; !isLastRound;)
        {
            if (!isClosing)
                wakeUp.WaitOne(RetryInterval);
            isLastRound = isClosing;

            // The folder went, or its lock did: the state goes back beside a fresh lock even if nothing changed.
            if (folder.HasLostClaim)
                Interlocked.CompareExchange(ref unwritten, written, null);

            // A newer snapshot that arrived meanwhile stays for the next round.
            if (Volatile.Read(ref unwritten) is { } snapshot && TryWrite(snapshot))
                Interlocked.CompareExchange(ref unwritten, null, snapshot);
        }

        if (Volatile.Read(ref unwritten) is { } lost)
        {
            HasUnsavedProgress = true;
            log.Write(
                LogLevel.Error,
                $"The game closed before its progress could be saved in {folder.Path}. Not saved: {ChangesIn(lost)}.");
        }
    }

    private bool TryWrite(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        try
        {
            folder.Claim();
            var path = savePath ??= isAfresh ? PathBesideFoundSave() : folder.PathOf(FileName);
            if (unkeptKeys is { } keys && File.Exists(path))
            {
                // Copied whole or not at all, so that a full drive leaves no empty copy behind at each try.
                var copy = AsideName("original");
                AtomicFile.Write(copy, File.ReadAllBytes(path), folder.Open);
                log.Write(
                    LogLevel.Warning,
                    $"{path} holds values that the game cannot keep, under {keys}. It is copied to {copy} first.");
            }

            unkeptKeys = null;
            var json = PreferenceFormat.Print(snapshot);
            WriteSave(path, json);
            setAside = [];
            written = snapshot;
            if (path == folder.PathOf(FileName))
                KeepLastGood(json);
            if (isFailing)
                log.Write(LogLevel.Information, $"Progress is saved in {folder.Path} again.");
            isFailing = false;
            cannotWriteTo = null;
            isDriveFull = false;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!isFailing)
                log.Write(
                    LogLevel.Error,
                    $"Progress cannot be saved in {folder.Path}; the game keeps trying. {exception.Message}");
            isFailing = true;
            isDriveFull = exception.IsDriveFull();
            cannotWriteTo = exception is InTheWayException inTheWay ? inTheWay.Path : folder.Path;
        }

        return !isFailing;
    }

    /// <summary>
    /// A save that turned up after the run began without one is the player's, and is kept for the next start with its
    /// last good copy; this run is saved beside it instead of over it.
    /// </summary>
    private string PathBesideFoundSave()
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path))
            return path;

        var beside = AsideName("this-run");
        log.Write(
            LogLevel.Warning,
            $"{path} turned up after the game had started afresh without it, so it is kept as it is for the next "
            + $"start. This run's progress is saved in {beside} instead.");
        foundSaveIn = folder.Path;
        return beside;
    }

    /// <summary>
    /// A save that is a link to a file kept elsewhere, as in a folder that another machine shares, is written there and
    /// the link stays. Where that folder cannot take the draft, the save takes the link's place rather than be lost,
    /// and says so; a save that is set aside goes as it is, a link too.
    /// </summary>
    private void WriteSave(string path, ReadOnlySpan<byte> json)
    {
        var kept = setAside.Length == 0 ? AtomicFile.WhereKept(path) : path;
        if (kept == path)
        {
            AtomicFile.Write(path, json, folder.Open, setAside);
            return;
        }

        try
        {
            AtomicFile.Write(kept, json, folder.Open);
        }
        catch (Exception refusal) when (refusal.IsDiskTrouble())
        {
            AtomicFile.Write(path, json, folder.Open);
            log.Write(
                LogLevel.Warning,
                $"{path} is a link to {kept}, which cannot be saved over, so progress is saved in the link's place. "
                + refusal.Message);
        }
    }

    /// <summary>
    /// Copies what was saved to fall back on. Progress is saved without it, so a copy that cannot be kept is a
    /// warning, once until one is kept again; a folder in its way is moved aside, as a damaged copy is.
    /// </summary>
    private void KeepLastGood(ReadOnlySpan<byte> json)
    {
        var path = folder.PathOf(LastGoodName);
        try
        {
            if (Directory.Exists(path))
            {
                var aside = AsideName("last-good.damaged");
                AtomicFile.Write(path, json, folder.Open, (path, aside));
                log.Write(LogLevel.Warning, $"{path} is a folder, not a file. It is kept aside as {aside}.");
            }
            else
            {
                AtomicFile.Write(path, json, folder.Open);
            }

            isLastGoodFailing = false;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            if (!isLastGoodFailing)
                log.Write(
                    LogLevel.Warning,
                    $"Progress is saved in {folder.Path}, but no copy of it to fall back on. {exception.Message}");
            isLastGoodFailing = true;
        }
    }

    /// <summary>The keys whose values differ from what was last written, or were removed since.</summary>
    private string ChangesIn(IReadOnlyDictionary<string, PreferenceValue> snapshot)
    {
        var changed = snapshot
            .Where(pair => !written.TryGetValue(pair.Key, out var old) || old != pair.Value)
            .Select(pair => pair.Key)
            .Concat(written.Keys.Where(key => !snapshot.ContainsKey(key)))
            .Select(key => $"\"{key}\"")
            .ToList();
        return changed.Count > 0 ? string.Join(", ", changed) : "all of it, unchanged since it was last written";
    }

    private abstract record Reading
    {
        public sealed record Missing : Reading;

        public sealed record Read(PreferenceContent Content) : Reading;

        public record Unusable(string Why) : Reading;

        /// <summary>Another program holds the file, and has held it for longer than a moment.</summary>
        public sealed record Held(string Why) : Unusable(Why);
    }
}
