using DosBandos.Desktop.Rendering;
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Desktop.Window;

namespace DosBandos.Lab.Pictures;

/// <summary>Saves what a world's active camera sees. Use it from one thread, and only one at a time.</summary>
public sealed class Photographer(int width = 1280, int height = 720) : IDisposable
{
    // Smoke and trails are made by drawing, so they need some frames before the one that is kept.
    const int StepsPerFrame = 6;

    readonly GameWindow window = OpenWindow(width, height);
    readonly RenderStats sceneStats = new();
    SceneRenderer? scene;
    FrameRenderer? frame;
    (World? World, int Revision) prepared;

    /// <summary>Draws the menus and the HUD too, as the player sees them.</summary>
    public bool ShowsInterface { get; init; }

    /// <summary>What the latest picture cost.</summary>
    public RenderStats Stats => frame?.Stats ?? sceneStats;

    /// <summary>A window on the display or, where there is none, one that nobody sees.</summary>
    public static GameWindow OpenWindow(int width, int height)
    {
        string[] displays = ["SDL_VIDEODRIVER", "DISPLAY", "WAYLAND_DISPLAY"];
        if (OperatingSystem.IsLinux() && displays.All(name => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name))))
        {
            Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");
        }

        return new GameWindow(width, height);
    }

    public void Save(World world, string path)
    {
        // Twice: a reflection is lit by the shadows of the frame before.
        Draw(world);
        Draw(world);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        window.SavePng(path);
    }

    /// <summary>Lets time pass in front of the camera.</summary>
    public void Watch(World world, double seconds, Action step)
    {
        for (int steps = 0; steps < Math.Round(seconds * Clock.StepsPerSecond); steps++)
        {
            step();
            if (steps % StepsPerFrame == 0)
            {
                Draw(world);
            }
        }
    }

    /// <summary>Draws a picture, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        if (ShowsInterface)
        {
            DrawFrame(world);
        }
        else
        {
            DrawScene(world);
        }

        prepared = (world, world.Revision);
        window.Gl.Finish();
    }

    public void Dispose()
    {
        frame?.Dispose();
        scene?.Dispose();
        window.Dispose();
    }

    void DrawFrame(World world)
    {
        if (frame is null || prepared.World != world)
        {
            frame?.Dispose();
            frame = new FrameRenderer(window.Gl, world);
        }

        frame.Draw(blend: 1, window.PixelSize);
    }

    void DrawScene(World world)
    {
        if (world.ActiveCamera is null)
        {
            throw new InvalidOperationException("No camera of the world is enabled.");
        }

        scene ??= new SceneRenderer(window.Gl, sceneStats);
        if (prepared != (world, world.Revision))
        {
            scene.Prepare(world);
        }

        sceneStats.Reset();
        scene.Draw(world, blend: 1, new Viewport(0, 0, window.PixelSize.Width, window.PixelSize.Height));
    }
}
