using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Window;

/// <summary>The native libraries that come with the game, which in turn need some of the system's.</summary>
static class NativeLibraries
{
    const string SkiaFile = "libSkiaSharp";

    /// <summary>The package names the library differently on each system.</summary>
    public static string SdlFile =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>Loads them all, so that a missing one is told in a sentence and not found out halfway through a picture.</summary>
    /// <exception cref="DisplayException">One of them can't be loaded.</exception>
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
        {
            throw new DisplayException("Dos Bandos needs the fontconfig library (libfontconfig1 on Debian and Ubuntu), and found none.");
        }

        foreach (string file in (ReadOnlySpan<string>)[SdlFile, SkiaFile])
        {
            if (!NativeLibrary.TryLoad(file, typeof(NativeLibraries).Assembly, searchPath: null, out _))
            {
                throw new DisplayException($"Dos Bandos can't load {file}: it is missing from the game's folder, or the system is too old for it.");
            }
        }
    }
}
