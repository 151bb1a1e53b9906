namespace Quorvane.Desktop;

/// <summary>
/// Writes a file so that a crash at any moment leaves either all of the old content or all of the new.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's refusal rather than a fault of the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
