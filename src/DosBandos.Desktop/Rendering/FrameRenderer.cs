/*
 * Runs one frame from start to end: it resets the counters, clears the window, draws or rehearses
 * the 3D scene, then draws the canvas on top. The scene is prepared only when the world's revision
 * has moved, and the canvas renderer lives only as long as the viewport stays the same. The quad
 * batch and the fonts are kept here, so they outlast each canvas renderer.
 */
using DosBandos.Content.Languages;
using DosBandos.Desktop.Rendering.Interface;
using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering;

/// <summary>Draws one whole frame: black bars, the 3D view unless a backdrop hides it, and the interface.</summary>
public sealed class FrameRenderer : IDisposable
{
    readonly GL gl;
    readonly World world;
    readonly FontBook fonts;
    readonly QuadBatch batch;
    readonly SceneRenderer scene;
    CanvasRenderer? canvas;
    int preparedRevision;

    public FrameRenderer(GL gl, World world)
    {
        this.gl = gl;
        this.world = world;
        fonts = new FontBook(LanguageFiles.Tags[(int)LocalizationManager.LanguageOf(world.Device.Language)]);
        // Stats is set by its initialiser, which runs before this body, so both renderers can
        // share the one instance.
        batch = new QuadBatch(gl, Stats);
        scene = new SceneRenderer(gl, Stats);
    }

    /// <summary>What the latest frame cost.</summary>
    public RenderStats Stats { get; } = new();

    /// <param name="blend">How far between the last two steps things are drawn, from 0 to 1.</param>
    /// <param name="window">The size of the whole picture, in pixels.</param>
    public void Draw(float blend, (int Width, int Height) window)
    {
        Stats.Reset();
        ClearToBlack();
        // With no scene loaded the frame stays black, yet it still counts in FramesDrawn.
        if (!world.Scenes.Loaded.IsEmpty)
        {
            Viewport viewport = Viewport.Fit(world.Device.ScreenWidth, world.Device.ScreenHeight, window.Width, window.Height);
            DrawScene(blend, viewport);
            CanvasFor(viewport).Draw(world.Canvas);
        }

        world.Display.FramesDrawn++;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        batch.Dispose();
        scene.Dispose();
    }

    void ClearToBlack()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A clear is confined to the scissor rectangle, so one left on would keep old pixels in
        // the bars.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DrawScene(float blend, Viewport viewport)
    {
        // Has to come before both branches below, so that a scene hidden by a cover is prepared
        // too.
        if (preparedRevision != world.Revision)
        {
            preparedRevision = world.Revision;
            scene.Prepare(world);
        }

        // A negative index means that no widget covers the view. Otherwise the canvas is drawn
        // from the cover upwards and the scene is only rehearsed.
        if (world.Canvas.CoverIndex < 0)
        {
            scene.Draw(world, blend, viewport);
        }
        else
        {
            scene.Rehearse(world, viewport);
        }
    }

    CanvasRenderer CanvasFor(Viewport viewport)
    {
        // With no renderer yet the left side is null, which also differs, so the first frame takes
        // this path. A new viewport changes the pixel sizes, so the old atlas and pictures are
        // dropped with their renderer.
        if (canvas?.Viewport != viewport)
        {
            canvas?.Dispose();
            canvas = new CanvasRenderer(gl, batch, fonts, new Vector2(world.Device.ScreenWidth, world.Device.ScreenHeight), viewport);
        }

        return canvas;
    }
}
