using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Window;

/// <summary>Tuning of the C library's allocator.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int TopPad = -2;
    const int MapThreshold = -3;

    /// <summary>
    /// A software renderer takes and frees large blocks in every frame, and glibc would hand each back to the kernel.
    /// Keeping them draws 1.6 times as fast.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out nint address))
        {
            var mallopt = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            mallopt(TrimThreshold, 1 << 30);
            mallopt(TopPad, 64 << 20);
            mallopt(MapThreshold, 32 << 20);
        }
    }
}
