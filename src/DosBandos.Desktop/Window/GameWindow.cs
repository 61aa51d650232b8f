using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using static DosBandos.Desktop.Window.Sdl;

namespace DosBandos.Desktop.Window;

/// <summary>A native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Dos Bandos";
    const int CoreProfile = 1;
    const int ForwardCompatible = 2;

    readonly nint handle;
    readonly nint context;

    /// <param name="shrinkToDisplay">Opens smaller, in the same proportions, if the display can't hold the size.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(int width, int height, bool shrinkToDisplay = false)
    {
        NativeHeap.KeepFreedMemory();
        StartVideo();
        if (shrinkToDisplay && SDL_GetDisplayUsableBounds(0, out Rect room) == 0)
        {
            double scale = Math.Min(1, Math.Min(room.Width / (double)width, room.Height / (double)height));
            (width, height) = ((int)Math.Round(width * scale), (int)Math.Round(height * scale));
        }

        AskForOpenGl33();
        handle = SDL_CreateWindow(Title, Centred, Centred, width, height, WindowFlags.OpenGL | WindowFlags.Resizable | WindowFlags.AllowHighDpi);
        context = handle == 0 ? 0 : SDL_GL_CreateContext(handle);
        if (context == 0)
        {
            string reason = Error;
            SDL_QuitSubSystem(InitVideo);
            throw new DisplayException($"{Title} needs OpenGL 3.3, which this machine's graphics driver doesn't offer ({reason}).");
        }

        Gl = GL.GetApi(SDL_GL_GetProcAddress);

        // Where there is no vsync, the loop's own pacing is enough.
        _ = SDL_GL_SetSwapInterval(1);

        // Otherwise an input method would take the keys for typing.
        SDL_StopTextInput();
    }

    public GL Gl { get; }

    public bool IsMinimized => (SDL_GetWindowFlags(handle) & WindowFlags.Minimized) != 0;

    /// <summary>Keeps the screen saver away.</summary>
    public static void KeepAwake(bool awake)
    {
        if (awake)
        {
            SDL_DisableScreenSaver();
        }
        else
        {
            SDL_EnableScreenSaver();
        }
    }

    /// <summary>The size of the picture, which on a dense display is larger than <see cref="PointerSize"/>.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            SDL_GL_GetDrawableSize(handle, out int width, out int height);
            return (width, height);
        }
    }

    /// <summary>The size in the units that the pointer is reported in.</summary>
    public (int Width, int Height) PointerSize
    {
        get
        {
            SDL_GetWindowSize(handle, out int width, out int height);
            return (width, height);
        }
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    /// <param name="rgba">A square of straight (not premultiplied) pixels, top row first.</param>
    public void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        fixed (byte* pixels = rgba)
        {
            nint surface = SDL_CreateRGBSurfaceFrom(pixels, side, side, 32, side * 4, 0xFF, 0xFF00, 0xFF0000, 0xFF000000);
            SDL_SetWindowIcon(handle, surface);
            SDL_FreeSurface(surface);
        }
    }

    /// <summary>Saves what has been drawn since the last <see cref="Present"/>.</summary>
    public void SavePng(string path)
    {
        (int width, int height) = PixelSize;
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL's rows run upwards: reversing it all and then each row turns the picture over.
        pixels.Reverse();
        for (int row = 0; row < height; row++)
        {
            pixels.Slice(row * width, width).Reverse();
        }

        using SKPixmap pixmap = bitmap.PeekPixels();
        using FileStream file = File.Create(path);
        if (!pixmap.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
        {
            throw new IOException($"The picture could not be written to {path}.");
        }
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DeleteContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(InitVideo);
    }

    static void StartVideo()
    {
        _ = SDL_SetHint("SDL_APP_NAME", Title);
        _ = SDL_SetHint("SDL_WINDOWS_DPI_SCALING", "1");
        _ = SDL_SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");

        // SDL doesn't see a variable that the program has set for itself.
        string? driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (!string.IsNullOrEmpty(driver))
        {
            _ = SDL_SetHint("SDL_VIDEODRIVER", driver);
        }

        bool started = SDL_InitSubSystem(InitVideo) == 0;

        // Without a display SDL falls back on drawing for nobody, which is of use only to whoever asked for it.
        bool unseen = Text(SDL_GetCurrentVideoDriver()) is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(driver);
        if (!started || unseen)
        {
            SDL_QuitSubSystem(InitVideo);
            throw new DisplayException($"{Title} needs a display to open its window on, and found none.");
        }
    }

    static void AskForOpenGl33()
    {
        ReadOnlySpan<(GlAttribute, int)> attributes =
        [
            (GlAttribute.MajorVersion, 3), (GlAttribute.MinorVersion, 3),
            (GlAttribute.ProfileMask, CoreProfile), (GlAttribute.ContextFlags, ForwardCompatible),
            (GlAttribute.RedSize, 8), (GlAttribute.GreenSize, 8), (GlAttribute.BlueSize, 8),
            (GlAttribute.DepthSize, 24), (GlAttribute.DoubleBuffer, 1),
        ];
        foreach ((GlAttribute attribute, int value) in attributes)
        {
            _ = SDL_GL_SetAttribute(attribute, value);
        }
    }
}
