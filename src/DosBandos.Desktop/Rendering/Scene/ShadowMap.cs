using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>
/// The sun's shadows over a square of ground ahead of the camera. Everything is flattened onto it along the sun's rays, with height
/// for depth. The square moves by whole texels and grows by steps, so shadows stand still while the camera moves.
/// </summary>
sealed class ShadowMap(GL gl) : IDisposable
{
    const float Ceiling = 480;
    const float Floor = -32;
    const float GrowthStep = 1.2f;

    readonly uint framebuffer = gl.GenFramebuffer();
    GpuTexture? depth;
    int size;
    float side;
    Vector2 slant;
    Vector2 centre;

    /// <summary>The size of a texel, in world units.</summary>
    public float Texel => side / size;

    /// <param name="groundHeight">Of the ground under the eye.</param>
    public void Aim(Frame frame, in View view, float groundHeight)
    {
        // A low camera sees little ground but sees it closely, so it gets a smaller, sharper square.
        float height = MathF.Max(view.Eye.Y - groundHeight, 0);
        float asked = frame.World.Display.ShadowDistance * frame.Quality.ShadowReach;
        float wanted = Math.Clamp(MathF.Min(asked, 40 * frame.Quality.ShadowReach + 3.4f * height), 10, view.Reach * 1.4f);
        side = MathF.Pow(GrowthStep, MathF.Round(MathF.Log(wanted, GrowthStep)));

        Vector3 toSun = frame.Block.ToSun;
        slant = new Vector2(toSun.X, toSun.Z) / toSun.Y;
        Vector3 ahead = view.Eye + view.Forward * (side * 0.4f + height * 0.45f);
        centre = Vector2.Round(Flatten(ahead with { Y = groundHeight }) / Texel) * Texel;

        frame.Block.ShadowTexel = Texel;
        frame.Block.ShadowStep = 1f / size;
        frame.Block.ToShadowMap = new Matrix4x4(
            1 / side, 0, 0, 0,
            -slant.X / side, -slant.Y / side, -1 / (Ceiling - Floor), 0,
            0, 1 / side, 0, 0,
            0.5f - centre.X / side, 0.5f - centre.Y / side, Ceiling / (Ceiling - Floor), 1);
    }

    /// <summary>Whether the shadow of a sphere falls in the square.</summary>
    public bool Catches(Vector3 position, float radius)
    {
        Vector2 offset = Vector2.Abs(Flatten(position) - centre);
        return MathF.Max(offset.X, offset.Y) < side / 2 + radius * (1 + slant.Length());
    }

    public void BeginCasting()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    public void Bind(Quality quality)
    {
        if (size != quality.ShadowSize)
        {
            Resize(quality.ShadowSize);
        }

        depth!.Bind(TextureSlot.ShadowMap);
    }

    public void Dispose()
    {
        depth?.Dispose();
        gl.DeleteFramebuffer(framebuffer);
    }

    Vector2 Flatten(Vector3 point) => new Vector2(point.X, point.Z) - slant * point.Y;

    void Resize(int texels)
    {
        size = texels;
        depth?.Dispose();
        depth = new GpuTexture(gl, size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort, []);
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }
}
