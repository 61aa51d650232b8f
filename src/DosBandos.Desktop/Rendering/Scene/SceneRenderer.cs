using DosBandos.Desktop.Rendering.Effects;
using DosBandos.Desktop.Rendering.Scene.Ground;
using DosBandos.Desktop.Rendering.Scene.Meshes;
using DosBandos.Desktop.Rendering.Scene.Water;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>Draws what the world's active camera sees. It only reads the world.</summary>
public sealed class SceneRenderer : IDisposable
{
    // Ripples blur a reflection, so everything in it is drawn as if it were at least this far away.
    const float ReflectionDistance = 250;

    readonly GL gl;
    readonly Frame frame;
    readonly ShadowMap shadows;
    readonly TerrainPass terrain;
    readonly WaterPass water;
    readonly Batches batches;
    readonly JointPalette palette;
    readonly ObjectGatherer objects;
    readonly FoliageGatherer foliage;
    readonly EffectPass effects;
    RenderTarget? offscreen;

    public SceneRenderer(GL gl, RenderStats stats)
    {
        this.gl = gl;
        frame = new Frame(gl, stats);
        shadows = new ShadowMap(gl);
        terrain = new TerrainPass(gl);
        water = new WaterPass(gl);
        batches = new Batches(gl);
        palette = new JointPalette(gl);
        objects = new ObjectGatherer(batches, palette);
        foliage = new FoliageGatherer(batches);
        effects = new EffectPass(gl);
    }

    /// <summary>Uploads all that the world's scenes may show, and frees the rest. Call it whenever the world's revision has changed.</summary>
    public void Prepare(World world)
    {
        batches.Clear();
        objects.Prepare(world);
        foliage.Prepare(world);
        batches.FreeUnused();
        terrain.Prepare(world);
        water.Prepare(world);
        effects.Prepare(world);
        frame.WarmingUp = true;
    }

    /// <summary>Fills a rectangle of the window. Depth test, culling and blending are left off.</summary>
    /// <param name="blend">From 0, the step before, to 1, the latest.</param>
    public void Draw(World world, float blend, Viewport viewport)
    {
        if (world.ActiveCamera is { } camera)
        {
            Draw(world, camera, blend, viewport);
        }
    }

    /// <summary>
    /// For frames in which a menu will cover the view. If the next picture would have to light the terrain or finish its shaders,
    /// draws one now, so that the battle doesn't open with a stall.
    /// </summary>
    public void Rehearse(World world, Viewport viewport)
    {
        objects.FollowMaterials();
        effects.Hold(world);
        bool ready = !frame.WarmingUp && frame.Quality == Quality.Of(world.Display.QualityLevel) && frame.Block.ToSun == Lighting.ToSun(world);
        if (!ready && !world.All<Terrain>().IsEmpty && world.All<Camera>() is [Camera any, ..])
        {
            Draw(world, any, blend: 1, viewport);
        }
    }

    public void Dispose()
    {
        frame.Dispose();
        shadows.Dispose();
        terrain.Dispose();
        water.Dispose();
        batches.Dispose();
        palette.Dispose();
        effects.Dispose();
        offscreen?.Dispose();
    }

    void Draw(World world, Camera camera, float blend, Viewport viewport)
    {
        frame.Begin(world, blend);
        Vector3 eye = camera.Owner.BlendedMatrix(blend).Translation;
        WaterSurface? submergedIn = WaterPass.Over(world, eye);
        var view = new View(camera, blend, viewport.Width / (float)viewport.Height, Lighting.Reach(world, camera, eye.Y, submergedIn));
        float groundHeight = TerrainPass.HeightUnder(world, view.Eye);
        Lighting.Fill(frame, view, submergedIn);
        terrain.LightFrom(frame.Block.ToSun);

        BeginSolids();
        shadows.Bind(frame.Quality);
        DrawReflection(view);
        shadows.Aim(frame, view, groundHeight);
        frame.LookFrom(view);
        Gather(new Sight(view, frame.Quality.Detail, shadows));
        DrawShadows();

        BeginPicture(viewport);
        batches.DrawOpaque(frame);
        terrain.Draw(frame, view.Eye.Y - groundHeight);
        DrawSky();

        BeginBlending();
        water.Draw(frame);
        batches.DrawBlended(frame);
        effects.Draw(frame);

        LensPass.DrawFlare(frame);
        LensPass.DrawEffect(frame, camera.Effect);
        FinishPicture(viewport);
        frame.WarmingUp = false;
    }

    void Gather(in Sight sight)
    {
        objects.Gather(frame, sight);
        foliage.Gather(sight);
    }

    void BeginSolids()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Less);
        gl.DepthMask(true);
    }

    /// <summary>It comes first, since it shares the view's batches, and so is lit by the shadows of the frame before.</summary>
    void DrawReflection(in View view)
    {
        if (water.BeginReflection(frame, view) is not { } mirrored)
        {
            return;
        }

        frame.LookFrom(mirrored);
        Gather(new Sight(mirrored, frame.Quality.Detail, nearest: ReflectionDistance));
        gl.FrontFace(FrontFaceDirection.Ccw);
        batches.DrawOpaque(frame);
        terrain.Draw(frame, eyeHeight: float.PositiveInfinity);
        BeginBlending();
        batches.DrawBlended(frame);
        BeginSolids();
    }

    void DrawShadows()
    {
        shadows.BeginCasting();
        batches.DrawCasters(frame);
    }

    void BeginPicture(Viewport viewport)
    {
        if (frame.Quality.Samples > 0)
        {
            RenderTarget.DrawTo(ref offscreen, gl, viewport.Width, viewport.Height, frame.Quality.Samples);
        }
        else
        {
            DrawToWindow(viewport);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>After the solids, so that only the pixels they left are paid for.</summary>
    void DrawSky()
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.DepthFunc(DepthFunction.Lequal);
        if (frame.WarmingUp || !frame.View.SeesAboveHorizon)
        {
            frame.Use("sky");
            frame.DrawCorners(3);
        }

        if (frame.WarmingUp || frame.View.SeesAboveHorizon)
        {
            frame.Use("sky", "CLOUDS");
            frame.DrawCorners(3);
        }
    }

    void BeginBlending()
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void FinishPicture(Viewport viewport)
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        if (frame.Quality.Samples > 0)
        {
            DrawToWindow(viewport);
            offscreen!.BindPicture(TextureSlot.ColorMap);
            ShaderProgram resolve = frame.Use("resolve", frame.Quality.Samples > 1 ? "SAMPLES=4" : "SAMPLES=1");
            resolve.Set("pixels", new Vector2(viewport.Width, viewport.Height));
            frame.DrawCorners(3);
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(0);
    }

    void DrawToWindow(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }
}
