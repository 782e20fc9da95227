using System.Runtime.InteropServices;

namespace Tunora.Desktop;

/// <summary>
/// Holds glibc's size for giving a native block a mapping of its own at the 128 KiB it starts at. Left alone, the
/// allocator raises that size to that of each larger mapped block that is freed, up to 32 MiB, and the size at which it
/// trims a heap to twice that. After the first pictures and sounds come and go, their successors are cut from the heaps
/// of the pool threads that made them, and much of what they free there stays with the process. Held, each large block
/// costs a mapping, and goes back to the system when it is freed.
/// </summary>
static partial class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD in glibc's malloc.h, and the size it starts at.</summary>
    const int MapFrom = -3, StartingSize = 128 * 1024;

    public static void MapLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetOption(MapFrom, StartingSize);
        }
        catch (Exception notGlibc) when (notGlibc is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc, so not the allocator whose size moves. The library is named by glibc's own file for this.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
