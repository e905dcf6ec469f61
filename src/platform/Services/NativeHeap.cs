using System.Runtime.InteropServices;

namespace FutsalLima.Platform.Services;

/// <summary>
/// The C library's heap, which the graphics driver and the window's libraries allocate from:
/// what they free goes back to the system only from the heap's top, unless it is trimmed.
/// </summary>
public static class NativeHeap
{
    /// <summary>Hands the free pages of the C library's heap back to the system (glibc only; elsewhere nothing).</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc: its heap gives memory back by itself, or not at all.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int malloc_trim(nuint pad);
}
