namespace Quorvane.Desktop;

/// <summary>Where progress and the log are kept. One copy of the game at a time may use it.</summary>
public sealed class DataFolder(string path) : IDisposable
{
    /// <summary>What opening a locked file fails with on Linux, macOS and Windows.</summary>
    private static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    private FileStream? claim;

    public string Path => path;

    public static DataFolder OfUser()
    {
        // Not verified, or a folder that does not exist yet would come back as an empty path.
        var localData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify);
        return new DataFolder(System.IO.Path.Combine(localData, "Quorvane"));
    }

    public string PathOf(string fileName) => System.IO.Path.Combine(path, fileName);

    /// <summary>Creates the folder and locks it until the process ends; throws if either fails.</summary>
    public void Claim()
    {
        Directory.CreateDirectory(path);
        claim ??= new FileStream(PathOf("game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
            return LockedCodes.Contains(exception.HResult);
        }
    }

    public void Dispose() => claim?.Dispose();
}
