using DosBandos.Desktop.Rendering;
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Desktop.Window;
using DosBandos.Platform.Scenes;

namespace DosBandos.Lab.Pictures;

/// <summary>Saves what a world's active camera sees, without the interface. Use it from one thread.</summary>
public sealed class Photographer : IDisposable
{
    readonly GameWindow window;
    readonly SceneRenderer renderer;
    (World? World, int Revision) prepared;

    public Photographer(int width = 1280, int height = 720)
    {
        // Accepts the driver that SDL falls back on where there is no display.
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") ?? "offscreen");
        window = new GameWindow(width, height);
        renderer = new SceneRenderer(window.Gl, Stats);
    }

    /// <summary>What the latest picture cost.</summary>
    public RenderStats Stats { get; } = new();

    public void Save(World world, string path)
    {
        // Twice: a reflection is lit by the shadows of the frame before.
        Draw(world);
        Draw(world);
        window.SavePng(path);
    }

    /// <summary>Draws a picture, and waits until it is finished.</summary>
    public void Draw(World world)
    {
        if (world.ActiveCamera is null)
        {
            throw new InvalidOperationException("No camera of the world is enabled.");
        }

        if (prepared != (world, world.Revision))
        {
            prepared = (world, world.Revision);
            renderer.Prepare(world);
        }

        (int width, int height) = window.PixelSize;
        Stats.Reset();
        renderer.Draw(world, blend: 1, new Viewport(0, 0, width, height));
        window.Gl.Finish();
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
