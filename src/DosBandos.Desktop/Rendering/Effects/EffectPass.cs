using DosBandos.Desktop.Rendering.Scene;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Effects;

/// <summary>Draws firelight, then particles, clouds and trails sorted together, then sprites and a blast's glare.</summary>
sealed class EffectPass : IDisposable
{
    const int MostQuads = EffectBudget.MostParticles + Ribbons.MostLengths + 2000;
    const int MostFirelights = 300;
    const float FirelightShare = 0.35f;

    // A mushroom cloud is rare, and worth a few frames a second.
    const float ScreensForACloud = 4.5f;
    const float HuggingHeight = 50;

    // How strong the sun is on level ground when fires begin to show, and when they show fully.
    const float DuskBegins = 0.6f;
    const float DuskEnds = 0.3f;

    readonly GL gl;
    readonly GpuTexture atlas;
    readonly QuadMesh mesh;
    readonly SpritePass sprites;
    readonly ParticleField field = new();
    readonly Ribbons ribbons = new();
    readonly QuadSorter seen = new(MostQuads);
    readonly QuadSorter firelight = new(MostFirelights);
    EffectTime time;

    public EffectPass(GL gl)
    {
        this.gl = gl;
        atlas = GpuTexture.Of(gl, ParticleAtlas.Texture);
        atlas.Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        atlas.Set(TextureParameterName.TextureMaxLevel, (GLEnum)4);
        if (gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
        {
            atlas.Set(TextureParameterName.TextureMaxAnisotropy, (GLEnum)1);
        }

        mesh = new QuadMesh(gl, MostQuads);
        sprites = new SpritePass(gl, mesh);
    }

    public void Prepare(World world)
    {
        field.Prepare(world);
        ribbons.Prepare(world);
        sprites.Prepare(world);
    }

    /// <summary>Lets game time go by without the effects, while nobody can see them.</summary>
    public void Hold(World world) => time = time.HeldTo(world.Clock.Now);

    /// <summary>Depth is tested but not written, and blending takes premultiplied colour. The depth test is left off.</summary>
    public void Draw(Frame frame)
    {
        time = time.RunTo(frame.Time, frame.Blend);
        EffectBudget budget = EffectBudget.Of(frame.World.Display.QualityLevel);
        field.Advance(time, frame.View, budget);

        var billboards = new Billboards(frame.View, frame.Block.ToSun, Darkness(frame.Block), seen, firelight);
        foreach (ref readonly Particle particle in field.Particles)
        {
            Puff puff = particle.At(time.Now, out Vector3 velocity);
            if (billboards.Shows(puff))
            {
                billboards.Add(puff, velocity * particle.Layer.Stretch, particle.Ground);
            }
        }

        ribbons.Draw(time, frame.View, seen);
        float screens = budget.Screens;
        Color glare = default;
        foreach (PuffCloud cloud in frame.World.All<PuffCloud>())
        {
            if (cloud.Owner.IsLive)
            {
                screens += ScreensForACloud;
                glare = AddCloud(frame, cloud, billboards);
            }
        }

        // A new battlefield or quality level owes nothing to the crowding of the last.
        float recovery = frame.WarmingUp ? float.PositiveInfinity : time.Passed;
        atlas.Bind(TextureSlot.ColorMap);
        frame.Use("particle", "FIRELIGHT");
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.One);
        mesh.Draw(frame, firelight.Take(budget.Screens * FirelightShare, recovery));

        frame.Use("particle");
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        mesh.Draw(frame, seen.Take(screens, recovery));

        gl.Disable(EnableCap.DepthTest);
        sprites.Draw(frame);
        if (glare.A > 0 || frame.WarmingUp)
        {
            frame.Use("glare").Set("glare", new Vector4(glare.Rgb, 1) * glare.A);
            frame.DrawCorners(3);
        }
    }

    public void Dispose()
    {
        atlas.Dispose();
        mesh.Dispose();
        sprites.Dispose();
    }

    static float Darkness(in FrameBlock light) => Math.Clamp((DuskBegins - light.Sunlight.Y * light.ToSun.Y) / (DuskBegins - DuskEnds), 0, 1);

    /// <returns>The cloud's glare.</returns>
    static Color AddCloud(Frame frame, PuffCloud cloud, in Billboards billboards)
    {
        float seconds = MathF.Max(cloud.Timeline.Elapsed - (1 - frame.Blend) * Clock.Dt * cloud.Timeline.Speed, 0);
        Vector3 origin = cloud.Owner.Position;
        for (int i = 0; i < cloud.Count; i++)
        {
            Puff puff = cloud.PuffAt(i, seconds);
            float height = puff.Position.Y;
            puff.Position += origin;
            if (puff.Color.A > 0)
            {
                Plane ground = GroundPlane.Under(frame.World, puff.Position);

                // What is low follows the hills; what is high keeps its shape.
                float hugging = Math.Clamp(1 - height / HuggingHeight, 0, 1);
                puff.Position += Geometry.Up * ((height - Plane.DotCoordinate(ground, puff.Position) / ground.Normal.Y) * hugging);
                if (billboards.Shows(puff))
                {
                    billboards.Add(puff, travel: default, ground);
                }
            }
        }

        return cloud.Glare?.Invoke(seconds) ?? default;
    }
}
