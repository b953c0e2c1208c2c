using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Startup;

/// <summary>
/// The C library's allocator on Linux serves a large block from pages of its own, which go back to the system when the
/// block is freed, but only up to a size that it raises to the largest block freed so far. After a few scene changes
/// it then carves the pixels and render targets of every scene, which a software renderer keeps in this process, out
/// of one heap whose holes it keeps. A fixed size keeps them apart.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>Sets the size from which a block has pages of its own, before the window makes any.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(MmapThreshold, LargeBlockBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
