using System.Runtime.InteropServices;

namespace Velmora.Desktop.Graphics;

/// <summary>How the C library's heap, in which a software renderer keeps its textures and buffers, hands memory back.</summary>
static unsafe class NativeHeap
{
    const int MmapThreshold = -3;

    // Blocks from a quarter of a megabyte up (a 256-pixel icon and larger) are mapped each of its own, and go back to the
    // system when freed. Left to itself, the heap raises that line to the size of each large block freed, after which such
    // blocks are carved from the heap and their pages kept when freed: a day drawn in software then ends 30 MB higher.
    const int OwnMapping = 256 << 10;

    static readonly nint Glibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;

    /// <summary>Where the C library is glibc, makes large blocks go back to the system when freed; elsewhere does nothing.</summary>
    public static void ReturnLargeBlocks()
    {
        if (Export("mallopt") is { } mallopt)
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, OwnMapping);
    }

    /// <summary>
    /// Where the C library is glibc, gives the free pages inside its heap back to the system: the software renderer's
    /// compiler leaves many small blocks freed there as it builds shaders, about 10 MB over a day. Elsewhere does nothing.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Export("malloc_trim") is { } trim)
            _ = ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint? Export(string name) => Glibc != 0 && NativeLibrary.TryGetExport(Glibc, name, out var export) ? export : null;
}
