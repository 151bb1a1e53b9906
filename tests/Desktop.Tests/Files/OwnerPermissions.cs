using System.Runtime.Versioning;
using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>
/// Opens files as the disk would for their owner, even when the tests run as an administrator, whom the disk lets
/// read and write anything: a file without the owner's read or write bit, or a new file in a folder without its
/// write bit, is refused as the system refuses it.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal static class OwnerPermissions
{
    public static DataFolder Folder(string path) => new(path) { Open = Open };

    public static void MakeReadOnly(string path) => File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~Writes);

    public static void MakeWritable(string path) => File.SetUnixFileMode(path, File.GetUnixFileMode(path) | Writes);

    public static void MakeUnreadable(string path) => File.SetUnixFileMode(path, UnixFileMode.None);

    public static bool IsUnreadable(string path) => File.GetUnixFileMode(path) == UnixFileMode.None;

    private const UnixFileMode Writes = UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite;

    private static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var folder = Path.GetDirectoryName(path)!;
        var isRefused = File.Exists(path)
            ? access.HasFlag(FileAccess.Read) && !Has(path, UnixFileMode.UserRead)
                || access.HasFlag(FileAccess.Write) && !Has(path, UnixFileMode.UserWrite)
            : mode != FileMode.Open && Directory.Exists(folder) && !Has(folder, UnixFileMode.UserWrite);
        return isRefused
            ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new FileStream(path, mode, access, share);
    }

    private static bool Has(string path, UnixFileMode bit) => (File.GetUnixFileMode(path) & bit) != 0;
}
