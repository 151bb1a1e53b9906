namespace Quorvane.Desktop;

/// <summary>Where progress and the log are kept. One copy of the game at a time may use it.</summary>
public sealed class DataFolder(string path) : IDisposable
{
    public const string LockName = "game.lock";

    private FileStream? claim;

    public string Path => path;

    /// <summary>Opens a file in the folder; a test stands in for a disk that refuses even an administrator.</summary>
    internal FileOpener Open { get; init; } = static (file, mode, access, share) =>
        new FileStream(file, mode, access, share);

    /// <summary>Whether this copy held the folder, but its lock file has gone, with the folder or alone.</summary>
    public bool HasLostClaim => claim is not null && !File.Exists(PathOf(LockName));

    public static DataFolder OfUser()
    {
        // Not verified, or a folder that does not exist yet would come back as an empty path.
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        return new DataFolder(System.IO.Path.Combine(localData, "Quorvane"));
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(path, fileName);

    /// <summary>
    /// Creates the folder and locks it until the process ends, afresh if the lock file has gone; throws if either
    /// fails, and then keeps whatever claim it had. A folder that is a link to one not there, as on a drive not yet
    /// mounted, is not made: the refusal says where the link leads.
    /// </summary>
    public void Claim()
    {
        if (claim is not null && !HasLostClaim)
            return;

        if (!Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is { } target)
            throw new DirectoryNotFoundException($"{path} is a link to {target}, where there is no folder.");
        Directory.CreateDirectory(path);
        var renewed = Lock();
        claim?.Dispose();
        claim = renewed;
    }

    /// <summary>Claims the folder if it can. One that cannot be written is no reason not to play.</summary>
    public bool IsTakenByAnotherCopy()
    {
        try
        {
            Claim();
            return false;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return exception.IsHeldElsewhere();
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>
    /// A lock file that cannot be written is locked for reading, so that two copies never share it. What stands in its
    /// place and is no file, a folder or a link that leads to none, is named, as no copy of the game can hold it.
    /// </summary>
    private FileStream Lock()
    {
        var lockPath = PathOf(LockName);
        try
        {
            return Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (File.Exists(lockPath) && !IsLinkToNothing(lockPath))
        {
            return Open(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception.IsDiskTrouble()
            && (Directory.Exists(lockPath) || IsLinkToNothing(lockPath)))
        {
            throw new InTheWayException(lockPath, exception);
        }
    }

    private static bool IsLinkToNothing(string path) =>
        new FileInfo(path).LinkTarget is not null && AtomicFile.WhereKept(path) == path;
}

/// <summary>Opens a file as <see cref="FileStream"/>'s constructor does.</summary>
internal delegate FileStream FileOpener(string path, FileMode mode, FileAccess access, FileShare share);
