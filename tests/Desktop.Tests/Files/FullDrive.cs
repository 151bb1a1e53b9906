using Quorvane.Desktop;

namespace Quorvane.Tests;

/// <summary>
/// A drive with little room left, shared by every file in the folder: a write that does not fit writes what fits, and
/// is refused for the rest as the system refuses it. The room can be made again while the game runs.
/// </summary>
internal sealed class FullDrive
{
    /// <summary>The system's code for a drive with no room left, on Linux and macOS alike.</summary>
    private const int NoSpaceLeft = 28;

    private long room;

    public long Room
    {
        get => Interlocked.Read(ref room);
        set => Interlocked.Exchange(ref room, value);
    }

    public DataFolder Folder(string path) => new(path) { Open = Open };

    private FileStream Open(string path, FileMode mode, FileAccess access, FileShare share) =>
        access.HasFlag(FileAccess.Write)
            ? new Filling(this, path, mode, access, share)
            : new FileStream(path, mode, access, share);

    private sealed class Filling(FullDrive drive, string path, FileMode mode, FileAccess access, FileShare share)
        : FileStream(path, mode, access, share)
    {
        // A stream derived from this one writes a span through an array, so the array's write is the one to limit.
        public override void Write(byte[] buffer, int offset, int count)
        {
            var fits = (int)Math.Min(count, Math.Max(0, drive.Room));
            base.Write(buffer, offset, fits);
            Interlocked.Add(ref drive.room, -fits);
            if (fits < count)
                throw new IOException($"No space left on device : '{Name}'", NoSpaceLeft);
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void WriteByte(byte value) => Write([value], 0, 1);
    }
}
