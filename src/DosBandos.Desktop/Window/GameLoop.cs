using System.Diagnostics;
using DosBandos.Desktop.Rendering;
using DosBandos.Platform.Scenes;

namespace DosBandos.Desktop.Window;

/// <summary>Plays a world in a window, in real time.</summary>
/// <param name="step">Takes one step, for whoever has more to do in it than <see cref="World.Step"/>.</param>
public sealed class GameLoop(GameWindow window, World world, Action? step = null) : IDisposable
{
    const int MinimizedFrameRate = 20;

    readonly Action step = step ?? world.Step;
    readonly EventPump events = new(window, world);
    readonly FrameRenderer renderer = new(window.Gl, world);
    readonly StepPacer pacer = new();
    readonly Stopwatch time = new();
    double lastFrameAt;
    double nextFrameAt;

    public bool CloseRequested => events.CloseRequested;

    /// <summary>What the latest frame cost.</summary>
    public RenderStats Stats => renderer.Stats;

    /// <summary>Waits until a frame is due, takes the input and the steps that real time asks for, and shows the result.</summary>
    public void RunFrame()
    {
        double elapsed = WaitForFrame(window.IsMinimized ? MinimizedFrameRate : world.Display.TargetFrameRate);
        events.Pump();
        if (window.IsMinimized)
        {
            return;
        }

        pacer.Pass(elapsed);
        while (!world.Scenes.IsBusy && pacer.TryTakeStep())
        {
            step();
        }

        if (world.Scenes.IsBusy)
        {
            pacer.Wait();
        }

        GameWindow.KeepAwake(world.Display.KeepAwake);
        renderer.Draw(pacer.Blend, window.PixelSize);
        window.Present();
    }

    /// <summary>Draws the world as it stands, without stepping, and saves the picture.</summary>
    public void SavePng(string path)
    {
        renderer.Draw(blend: 1, window.PixelSize);
        window.SavePng(path);
    }

    public void Dispose() => renderer.Dispose();

    /// <returns>The seconds since the frame before.</returns>
    double WaitForFrame(int frameRate)
    {
        time.Start();
        int milliseconds = (int)((nextFrameAt - time.Elapsed.TotalSeconds) * 1000);
        if (milliseconds > 0)
        {
            Thread.Sleep(milliseconds);
        }

        // Counted from when the frame was due, not from when it began, so that oversleeping doesn't lower the rate.
        double now = time.Elapsed.TotalSeconds;
        nextFrameAt = Math.Max(nextFrameAt + (frameRate > 0 ? 1.0 / frameRate : 0), now);
        double elapsed = now - lastFrameAt;
        lastFrameAt = now;
        return elapsed;
    }
}
