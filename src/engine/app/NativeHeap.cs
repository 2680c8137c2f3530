using System.Runtime.InteropServices;

namespace Vorla.Engine;

/// <summary>
/// The C library's heap, which the pictures' painting and the renderer draw on. By default it keeps a pool of memory for
/// every thread that ever painted, and once a large picture is freed it serves the next ones from pools that it seldom
/// gives back, so each visit to a game would leave the process larger. Where that library is not the one in use, both
/// calls do nothing.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Enough pools for painting in parallel; the default is eight for every core.</summary>
    const int Pools = 4;

    /// <summary>Blocks from this size on, pictures' pixels above all, are mapped apart and returned when freed.</summary>
    const int LargeBytes = 256 << 10;

    const int PoolLimit = -8, MappedFrom = -3;

    static bool absent = !OperatingSystem.IsLinux();

    /// <summary>
    /// Caps the pools and keeps large blocks out of them. The cap holds only if set while few threads have run, so a
    /// program calls this first thing, before it opens a window. Tells whether the library took both settings.
    /// </summary>
    public static bool Configure() =>
        Call(static () => SetOption(PoolLimit, Pools) == 1 && SetOption(MappedFrom, LargeBytes) == 1);

    /// <summary>Returns the freed memory of every pool to the system.</summary>
    public static void Trim() => Call(static () => TrimPools(0) >= 0);

    static bool Call(Func<bool> call)
    {
        if (absent)
            return false;

        try
        {
            return call();
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            absent = true;
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimPools(nuint keep);
}
