/*
 * Declares SDL2's functions, constants and structures for calling them straight from C#. The
 * imports name a library that Resolve, registered before the first call, turns into the file for
 * the running system. Enum values, field order and offsets mirror SDL's C headers, so a change to
 * them breaks calls without a compile error. Failures come back as return values, which callers
 * check before they read Error.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace DosBandos.Desktop.Window;

/// <summary>The few calls into SDL2 that the game makes, under SDL's own names.</summary>
static unsafe partial class Sdl
{
    public const uint InitAudio = 0x10;
    public const uint InitVideo = 0x20;
    /// <summary>
    /// The low 16 bits choose the display, here the first.
    /// </summary>
    public const int Centred = 0x2FFF0000;
    public const ushort AudioFloat32 = 0x8120;

    /// <summary>
    /// Not a file name but a key that Resolve recognises.
    /// </summary>
    const string Library = "SDL2";

    /// <summary>
    /// An assembly accepts only one resolver, and a second registration throws. A static
    /// constructor runs once, before the first import is called.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    [Flags]
    public enum WindowFlags : uint
    {
        OpenGL = 0x2,
        Minimized = 0x40,
        Resizable = 0x20,
        AllowHighDpi = 0x2000,
    }

    /// <summary>
    /// Positions in SDL's own enum, whose other entries are left out, hence the gaps.
    /// </summary>
    public enum GlAttribute
    {
        RedSize = 0,
        GreenSize = 1,
        BlueSize = 2,
        DoubleBuffer = 5,
        DepthSize = 6,
        MajorVersion = 17,
        MinorVersion = 18,
        ContextFlags = 20,
        ProfileMask = 21,
    }

    /// <summary>
    /// Other types arrive too, as values without a name here, and a switch has to let them pass.
    /// </summary>
    public enum EventType : uint
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        MouseMotion = 0x400,
        MouseButtonDown = 0x401,
        MouseButtonUp = 0x402,
        MouseWheel = 0x403,
    }

    public enum WindowChange : byte
    {
        FocusLost = 13,
    }

    /// <summary>
    /// Holds the latest failure, so read it before another SDL call can replace it, as GameWindow
    /// does before it shuts video down.
    /// </summary>
    public static string Error => Text(SDL_GetError());

    /// <summary>
    /// Copies the text and frees nothing. A null pointer, such as the driver's name when video
    /// hasn't started, gives an empty string.
    /// </summary>
    public static string Text(nint utf8) => Marshal.PtrToStringUTF8(utf8) ?? "";

    /// <summary>
    /// Returns 0 on success. SDL counts the starts of each subsystem, so each needs its own
    /// SDL_QuitSubSystem.
    /// </summary>
    [LibraryImport(Library)] public static partial int SDL_InitSubSystem(uint flags);
    [LibraryImport(Library)] public static partial void SDL_QuitSubSystem(uint flags);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial int SDL_SetHint(string name, string value);
    [LibraryImport(Library)] public static partial void SDL_free(void* memory);

    /// <summary>
    /// Returned as a pointer because SDL owns the text. Marshalled as a string, it would be freed
    /// after the call.
    /// </summary>
    [LibraryImport(Library)] public static partial nint SDL_GetCurrentVideoDriver();
    [LibraryImport(Library)] public static partial int SDL_GetDisplayUsableBounds(int display, out Rect bounds);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint SDL_CreateWindow(string title, int x, int y, int width, int height, WindowFlags flags);
    [LibraryImport(Library)] public static partial void SDL_DestroyWindow(nint window);
    [LibraryImport(Library)] public static partial WindowFlags SDL_GetWindowFlags(nint window);
    [LibraryImport(Library)] public static partial void SDL_GetWindowSize(nint window, out int width, out int height);
    [LibraryImport(Library)] public static partial void SDL_SetWindowIcon(nint window, nint surface);
    /// <summary>
    /// The surface uses the given pixels without copying them, so they must stay pinned until
    /// SDL_FreeSurface.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint SDL_CreateRGBSurfaceFrom(
        void* pixels, int width, int height, int depth, int pitch, uint red, uint green, uint blue, uint alpha);
    [LibraryImport(Library)] public static partial void SDL_FreeSurface(nint surface);
    [LibraryImport(Library)] public static partial void SDL_EnableScreenSaver();
    [LibraryImport(Library)] public static partial void SDL_DisableScreenSaver();

    /// <summary>
    /// Takes effect only for windows and contexts created afterwards.
    /// </summary>
    [LibraryImport(Library)] public static partial int SDL_GL_SetAttribute(GlAttribute attribute, int value);
    [LibraryImport(Library)] public static partial nint SDL_GL_CreateContext(nint window);
    [LibraryImport(Library)] public static partial void SDL_GL_DeleteContext(nint context);
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial nint SDL_GL_GetProcAddress(string name);
    /// <summary>
    /// In pixels, where SDL_GetWindowSize answers in the units of the pointer.
    /// </summary>
    [LibraryImport(Library)] public static partial void SDL_GL_GetDrawableSize(nint window, out int width, out int height);
    [LibraryImport(Library)] public static partial int SDL_GL_SetSwapInterval(int interval);
    [LibraryImport(Library)] public static partial void SDL_GL_SwapWindow(nint window);

    /// <summary>
    /// Returns 0 when the queue is empty, and 1 when it has filled the event.
    /// </summary>
    [LibraryImport(Library)] public static partial int SDL_PollEvent(out Event next);
    [LibraryImport(Library)] public static partial void SDL_StopTextInput();

    /// <summary>
    /// A null name means the default device. The result is 0 on failure, and a device starts out
    /// paused until SDL_PauseAudioDevice is called with 0.
    /// </summary>
    [LibraryImport(Library)]
    public static partial uint SDL_OpenAudioDevice(nint name, int capture, in AudioSpec desired, out AudioSpec obtained, int allowedChanges);
    [LibraryImport(Library)] public static partial void SDL_PauseAudioDevice(uint device, int paused);
    [LibraryImport(Library)] public static partial void SDL_CloseAudioDevice(uint device);

    /// <summary>
    /// The array ends with an entry whose language is null. The caller frees it with SDL_free, and
    /// the result itself can be null.
    /// </summary>
    [LibraryImport(Library)] public static partial Locale* SDL_GetPreferredLocales();
    [LibraryImport(Library)] public static partial int SDL_GetSystemRAM();
    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)] public static partial int SDL_OpenURL(string url);

    [LibraryImport(Library)] private static partial nint SDL_GetError();

    /// <summary>
    /// Returning 0 for other names leaves them to the runtime's usual search.
    /// </summary>
    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? NativeLibrary.Load(NativeLibraries.SdlFile, assembly, searchPath) : 0;

    public readonly record struct Rect(int X, int Y, int Width, int Height);

    /// <summary>
    /// Both point to UTF-8 text inside SDL's array, so read them before freeing it. The country can
    /// be null.
    /// </summary>
    public readonly record struct Locale(nint Language, nint Country);

    [StructLayout(LayoutKind.Sequential)]
    public struct AudioSpec
    {
        public int Frequency;
        public ushort Format;
        public byte Channels;
        /// <summary>
        /// SDL works out this and Size itself when it opens the device.
        /// </summary>
        public byte Silence;
        public ushort Samples;
        public ushort Padding;
        public uint Size;
        /// <summary>
        /// SDL calls this on its audio thread, so whatever it shares with the game needs care, and
        /// its target must outlive the device.
        /// </summary>
        public delegate* unmanaged[Cdecl]<nint, byte*, int, void> Callback;
        public nint UserData;
    }

    /// <summary>SDL's union of events, with only the fields that are read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        /// <summary>
        /// Says which of the fields below hold anything. They overlap: offset 16 is a scancode in a
        /// key event and a button in a mouse event. The declared size covers the whole union,
        /// because SDL writes all of it.
        /// </summary>
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(13)] public byte KeyRepeat;
        [FieldOffset(16)] public int Scancode;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int MouseX;
        [FieldOffset(24)] public int MouseY;
        [FieldOffset(28)] public float WheelX;
        [FieldOffset(32)] public float WheelY;
    }
}
