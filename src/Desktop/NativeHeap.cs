using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>
/// How the C library's heap, which the rasteriser, Skia and the runtime's compiler share, gives memory back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's name for the size from which a block is mapped on its own.</summary>
    private const int MapThresholdOption = -3;

    /// <summary>The C library's name for the most separate heaps that its threads may spread over.</summary>
    private const int ArenaLimitOption = -8;

    private const int MapThreshold = 128 * 1024;

    /// <summary>
    /// Left to itself the library gives many threads a heap of their own, and the rasteriser's and the workers' many
    /// threads would each keep what they once freed. Two are enough for a game whose threads seldom allocate at once.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>
    /// By default the threshold rises to the largest block that has been freed, so the pictures painted and the
    /// shaders compiled during the launch would stay resident, unused, for the whole game. Fixed, every large block
    /// goes back to the system as soon as it is freed.
    /// </summary>
    public static void HoldLittleUnused()
    {
        if (!OperatingSystem.IsLinux())
            return;

        _ = SetOption(MapThresholdOption, MapThreshold);
        _ = SetOption(ArenaLimitOption, Arenas);
    }

    /// <summary>
    /// Hands back to the system the pages that the heaps hold free, which a fixed threshold does not reach: those
    /// between blocks still in use, left by the many small ones that painting and compiling a scene need for a moment.
    /// </summary>
    public static void GiveBackUnused()
    {
        if (OperatingSystem.IsLinux())
            _ = Trim(0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
