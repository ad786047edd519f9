using System.Runtime.InteropServices;

namespace Orbvale.Desktop;

/// <summary>
/// Left to itself, the GNU C library keeps what each thread frees for that thread, however large. With pictures being made
/// on several threads, that holds on to some 60 MB that nothing uses.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    /// <summary>Does nothing on a system with another C library.</summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library) || !NativeLibrary.TryGetExport(library, "mallopt", out nint export))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(MapThreshold, 512 << 10);
        setOption(TrimThreshold, 4 << 20);
        setOption(ArenaCount, 4);
    }
}
