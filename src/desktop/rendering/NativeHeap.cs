using System.Runtime.InteropServices;

namespace Keep.Desktop;

/// <summary>Tunes the C library's allocator, where it can be tuned.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software rasteriser takes and frees memory in every frame, and handing the top of the heap back to the system
    /// each time, only to fault it in again, was measured to cost 10 ms a frame; so the top is kept. Blocks of a
    /// megabyte or more (decoded pictures, textures, the driver's copies while it uploads them) come from the system
    /// and go back to it when freed: kept in the heap instead, they had left it 150 MB of holes.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, Megabyte);
    }

    /// <summary>Hands the free pages inside the allocator's heap back to the system: a few milliseconds, once in a while.</summary>
    public static void GiveBackFreed()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint address))
            return;
        ((delegate* unmanaged<nuint, int>)address)(0);
    }
}
