using System.Runtime.InteropServices;

namespace Hashyard.Desktop;

/// <summary>How the C library's allocator, which the graphics driver uses, keeps the memory that is freed.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MmapThreshold = -3;

    static readonly delegate* unmanaged<int, int, int> mallopt = (delegate* unmanaged<int, int, int>)Export("mallopt");
    static readonly delegate* unmanaged<nuint, int> mallocTrim = (delegate* unmanaged<nuint, int>)Export("malloc_trim");

    /// <summary>Keeps what is freed for the next frame.</summary>
    /// <remarks>
    /// Software OpenGL takes and frees megabytes a frame; glibc handing them back each time makes frames up to three
    /// times slower.
    /// </remarks>
    public static void KeepFreedMemory()
    {
        if (mallopt is null)
            return;
        mallopt(TrimThreshold, 32 << 20);
        mallopt(MmapThreshold, 8 << 20);
    }

    /// <summary>
    /// Hands back to the system every page that lies free, wherever it lies. What a frame takes again is taken back
    /// then, but what was freed once (a shader's compiler, a picture painted at the start) stops counting.
    /// </summary>
    /// <remarks>Safe on any thread: the allocator locks each of its heaps in turn.</remarks>
    public static void HandBack()
    {
        if (mallocTrim is not null)
            mallocTrim(0);
    }

    static void* Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, name, out nint export) ? (void*)export : null;
}
