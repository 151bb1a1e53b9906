namespace Quorvane.Desktop;

/// <summary>
/// Writes a file so that a crash at any moment leaves either all of the old content or all of the new.
/// </summary>
public static class AtomicFile
{
    /// <summary>What opening a locked file fails with on Linux, macOS and Windows.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// What a write fails with where the drive, or the user's share of it, has no room left: on Linux and macOS, and
    /// on Windows for a full disk, a full disk seen through a handle, and a quota.
    /// </summary>
    private static readonly int[] FullCodes =
        [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027), unchecked((int)0x80070718)];

    /// <summary>Where the new content is written before it takes the file's place.</summary>
    public static string DraftOf(string path) => path + ".new";

    /// <summary>
    /// Moves each entry that is in the way to its place aside once the new content is complete, and only then puts
    /// the new content in place: a crash between the two leaves the draft, which a reader takes for the file.
    /// </summary>
    public static void Write(
        string path, ReadOnlySpan<byte> content, params ReadOnlySpan<(string From, string To)> setAside) =>
        Write(path, content, static (file, mode, access, share) => new(file, mode, access, share), setAside);

    internal static void Write(
        string path,
        ReadOnlySpan<byte> content,
        FileOpener open,
        params ReadOnlySpan<(string From, string To)> setAside)
    {
        var draft = DraftOf(path);
        ClearDraft(path, draft);
        try
        {
            using var stream = open(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // A draft that a full drive cut short is no file's content, and must not be taken for one later.
            Discard(draft);
            throw;
        }

        foreach (var (from, to) in setAside)
        {
            try
            {
                if (Directory.Exists(from))
                    Directory.Move(from, to);
                else if (File.Exists(from))
                    File.Move(from, to);
            }
            catch (Exception exception) when (exception.IsDiskTrouble())
            {
                throw new InTheWayException(from, exception);
            }
        }

        LetGoOf(path);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Where a link leads, if it leads to a file; otherwise the path itself.</summary>
    public static string WhereKept(string path)
    {
        try
        {
            var kept = File.ResolveLinkTarget(path, returnFinalTarget: true);
            return kept is { Exists: true } ? kept.FullName : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    /// <summary>
    /// Lets the game's own file be deleted or replaced where the folder allows it. Windows refuses either for a file
    /// marked read-only, which the other systems leave to the folder, so the mark comes off there first.
    /// </summary>
    internal static void LetGoOf(string path)
    {
        if (OperatingSystem.IsWindows() && File.Exists(path) && File.GetAttributes(path) is var attributes
            && attributes.HasFlag(FileAttributes.ReadOnly))
            File.SetAttributes(path, attributes & ~FileAttributes.ReadOnly);
    }

    /// <summary>
    /// Makes way for a new draft. One that a write cut short left where nothing is in the file's place is what a
    /// reader takes for the file, and takes its place; beside the file, it is what a reader passes over, and goes,
    /// even where it may not be written over, as a copy run by another user would leave it.
    /// </summary>
    private static void ClearDraft(string path, string draft)
    {
        if (Directory.Exists(draft))
            throw new InTheWayException(draft, new IOException("It is a folder."));
        if (File.Exists(draft) && !Path.Exists(path))
        {
            File.Move(draft, path);
        }
        else
        {
            LetGoOf(draft);
            File.Delete(draft);
        }
    }

    /// <summary>Removes what a failed write left half made, where the folder lets it.</summary>
    private static void Discard(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // The refusal that matters is the write's, which goes on to the caller.
        }
    }

    /// <summary>Whether an exception is the disk's refusal rather than a fault of the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a write failed for want of room on the drive.</summary>
    public static bool IsDriveFull(this Exception exception) =>
        exception is IOException && FullCodes.Contains(exception.HResult);

    /// <summary>Whether a file could not be opened because another program holds it locked.</summary>
    public static bool IsHeldElsewhere(this Exception exception) =>
        exception is IOException && LockedCodes.Contains(exception.HResult);
}

/// <summary>An entry that stands where a file is to be written, and cannot be moved aside.</summary>
public sealed class InTheWayException(string path, Exception cause)
    : IOException($"{path} is in the way and cannot be moved aside. {cause.Message}", cause)
{
    public string Path => path;
}
