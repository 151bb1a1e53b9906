namespace Quorvane.Desktop;

/// <summary>
/// Writes a file so that a crash at any moment leaves either all of the old content or all of the new.
/// </summary>
public static class AtomicFile
{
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
        using (var stream = open(draft, FileMode.Create, FileAccess.Write, FileShare.Read))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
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

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether an exception is the disk's refusal rather than a fault of the program.</summary>
    public static bool IsDiskTrouble(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}

/// <summary>An entry that stands where a file is to be written, and cannot be moved aside.</summary>
public sealed class InTheWayException(string path, Exception cause)
    : IOException($"{path} is in the way and cannot be moved aside. {cause.Message}", cause)
{
    public string Path => path;
}
