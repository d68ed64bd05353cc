using System.Runtime.InteropServices;

namespace Hexmarch.Desktop;

/// <summary>
/// Tunes the C heap that the drawing library and the GL driver allocate from. Pictures are read, scaled and uploaded
/// on worker threads in blocks of several megabytes; by default the C heap soon serves blocks that size from
/// per-thread pools and keeps them once freed, so every picture read left its size behind in resident memory. Blocks
/// of a megabyte and more are given their own mapping instead, handed back to the system the moment they are freed.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks this big and bigger are mapped on their own. Fixing it also stops the heap from raising it.</summary>
    public const int OwnMappingFrom = 1 << 20;

    private const int MmapThreshold = -3;

    /// <summary>Applies the setting; does nothing off glibc.</summary>
    public static bool ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return mallopt(MmapThreshold, OwnMappingFrom) == 1;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such knob and returns freed blocks its own way.
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int parameter, int value);
}
