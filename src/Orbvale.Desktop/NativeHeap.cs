using System.Runtime.InteropServices;

namespace Orbvale.Desktop;

/// <summary>
/// Left to itself, the GNU C library keeps what each thread frees for that thread, however large. With pictures being made
/// on several threads, that holds on to some 80 MB that nothing uses. On other systems these methods do nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, ArenaCount = -8;

    public static void KeepSmall()
    {
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;

        setOption(MapThreshold, 512 << 10);
        setOption(TrimThreshold, 4 << 20);
        setOption(ArenaCount, 4);
    }

    /// <summary>Gives the free pages in the middle of the heap back to the system.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : 0;
}
