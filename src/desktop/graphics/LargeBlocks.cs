using System.Runtime.InteropServices;

namespace Quib.Desktop;

/// <summary>
/// Has Linux's allocator map every large block apart, so that freeing it hands it straight back to the system. By
/// default it learns from the first large blocks freed to keep smaller ones in its pools, and the pixels of the pages
/// read after that stayed there as holes too ragged to reuse: some forty megabytes in a level.
/// </summary>
static partial class LargeBlocks
{
    const int MapThreshold = -3;

    /// <summary>Above a page of the lettering and below any of the scenery's, and far above what a frame asks for.</summary>
    const int Least = 4 << 20;

    /// <summary>Before anything large is allocated.</summary>
    public static void MapApart()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(MapThreshold, Least);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library than the usual one keeps its own counsel.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
