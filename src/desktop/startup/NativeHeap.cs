using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Startup;

/// <summary>
/// Keeps the C library's allocator on Linux from holding on to the memory of scenes left behind. A software renderer
/// keeps the pixels and render targets of every scene in this process, and the allocator would keep the holes that
/// they leave in its heap: after a hundred scene changes it held some 80 MB of free blocks.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Serves every large block from pages of its own, which go back to the system when it is freed. By default that
    /// size grows to the largest block freed so far, and then render targets too are carved out of the heap.
    /// </summary>
    public static void KeepLargeBlocksApart() => OnLinux(static () => SetOption(MmapThreshold, LargeBlockBytes));

    /// <summary>Gives the system back the free pages inside the heap, such as those of a scene's many small pictures.</summary>
    public static void GiveBackFreePages() => OnLinux(static () => Trim(0));

    private static void OnLinux(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}
