using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>
/// The C library's heap, where a software GL driver keeps its copies of buffers and textures. What it frees stays with
/// the process, in holes between what is still in use, until it is given back.
/// </summary>
internal static partial class NativeHeap
{
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>Returns the heap's wholly free pages to the system. Where the C library cannot, it does nothing.</summary>
    public static void GiveBack()
    {
        if (unavailable)
            return;
        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptAtTop);
}
