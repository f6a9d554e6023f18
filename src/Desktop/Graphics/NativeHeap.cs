using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>
/// The C library's heap, where a software GL driver keeps its copies of buffers and textures. What it frees stays with
/// the process, in holes between what is still in use, until it is given back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>The C library's name for the size from which a block has a mapping of its own.</summary>
    private const int MappingThreshold = -3;

    /// <summary>The C library's own first choice of that size.</summary>
    private const int LargeBlock = 128 << 10;

    /// <summary>The C library's name for the most heaps it keeps for threads that allocate at once.</summary>
    private const int HeapLimit = -8;

    /// <summary>
    /// The most such heaps. The C library would otherwise give each thread that allocates outside the collector a heap
    /// of its own, up to eight a core, and what a field's builders and the driver's threads free stays scattered over
    /// them.
    /// </summary>
    private const int Heaps = 2;

    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>
    /// Gives every block of 128 kB or more a mapping of its own, which goes back to the system as soon as it is freed.
    /// Left to itself, the C library raises that size to the largest block freed so far, so that once a shadow map or a
    /// large texture has gone, every later block up to its size is carved out of the heap: a field's copies then leave
    /// holes there that the next field's do not fit, and over a run of fields the heap grew by a hundred megabytes, most
    /// of it free. Where the C library has no such setting, it does nothing.
    /// </summary>
    public static void MapLargeBlocks() => Call(() => SetOption(MappingThreshold, LargeBlock));

    /// <summary>
    /// Has the threads that start from now on share a few heaps, as the launcher's setting does from the process's
    /// start, for a program that was started without it.
    /// </summary>
    public static void ShareHeaps() => Call(() => SetOption(HeapLimit, Heaps));

    /// <summary>Returns the heap's wholly free pages to the system. Where the C library cannot, it does nothing.</summary>
    public static void GiveBack() => Call(() => Trim(0));

    private static void Call(Func<int> function)
    {
        if (unavailable)
            return;
        try
        {
            _ = function();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
