using DosBandos.Platform.Scenes;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>All that the passes of one picture share.</summary>
public sealed unsafe class Frame : IDisposable
{
    public const uint BlockBinding = 0;

    public View View;
    public FrameBlock Block;

    readonly uint blockBuffer;
    readonly uint noVertices;
    readonly GpuTexture noise;

    public Frame(GL gl, RenderStats stats)
    {
        Gl = gl;
        Stats = stats;
        Shaders = new SceneShaders(gl, Quality);
        blockBuffer = gl.GenBuffer();
        noVertices = gl.GenVertexArray();
        noise = GpuTexture.Of(gl, TilingNoise.Paint());
    }

    public GL Gl { get; }
    public RenderStats Stats { get; }
    public Quality Quality { get; private set; } = Quality.Of(0);

    /// <summary>Replaced when the quality changes, so ask it for a program in every frame.</summary>
    public SceneShaders Shaders { get; private set; }

    public World World { get; private set; } = null!;

    /// <summary>From 0, the step before, to 1, the latest.</summary>
    public float Blend { get; private set; }

    /// <summary>The game time that the picture shows.</summary>
    public float Time => Block.Time;

    /// <summary>
    /// Set for the first picture of a battlefield or a quality level. Drivers finish a shader only when it first draws, so
    /// each pass then draws with every variant it may need later, even if nothing shows.
    /// </summary>
    public bool WarmingUp { get; set; }

    public void Begin(World world, float blend)
    {
        World = world;
        Blend = blend;
        Block.Time = world.Clock.Now - (1 - blend) * Clock.Dt;
        Quality asked = Quality.Of(world.Display.QualityLevel);
        if (!ReferenceEquals(asked, Quality))
        {
            Quality = asked;
            Shaders.Dispose();
            Shaders = new SceneShaders(Gl, asked);
            WarmingUp = true;
        }

        noise.Bind(TextureSlot.NoiseMap);
    }

    /// <summary>Hands <see cref="Block"/> to the shaders, for drawing from a view.</summary>
    public void LookFrom(in View view)
    {
        View = view;
        (Block.ViewProjection, Block.Eye) = (view.ViewProjection, view.Eye);
        (Block.EyeRight, Block.EyeUp, Block.EyeForward) = (view.Right, view.Up, view.Forward);
        (Block.HalfWidth, Block.HalfHeight) = (view.HalfWidth, view.HalfHeight);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, BlockBinding, blockBuffer);
        Gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameBlock), in Block, BufferUsageARB.StreamDraw);
    }

    public ShaderProgram Use(string shader, string variant = "")
    {
        ShaderProgram program = Shaders.Get(shader, variant);
        program.Use();
        return program;
    }

    /// <summary>Draws a strip whose corners the shader makes up from their numbers.</summary>
    public void DrawCorners(int count)
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, (uint)count);
        Stats.Count(count - 2);
    }

    public void Dispose()
    {
        Shaders.Dispose();
        noise.Dispose();
        Gl.DeleteBuffer(blockBuffer);
        Gl.DeleteVertexArray(noVertices);
    }
}
