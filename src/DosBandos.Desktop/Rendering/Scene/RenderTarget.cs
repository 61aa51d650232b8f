/*
 * Keeps a framebuffer with a colour picture and 24-bit depth, which the caller holds in a variable
 * passed by reference. DrawTo is the way to get one, as the constructor is private: it reuses the
 * target while width, height and samples stay the same, then leaves it bound with a viewport over
 * all of it. Once drawing has moved to another framebuffer, BindPicture offers the colour to a
 * shader.
 */
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>An offscreen picture with its depth.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint depth;
    /// <summary>
    /// Stays 0 when there is a plain texture, so exactly one of the two holds the colour and the
    /// null test on the other tells which.
    /// </summary>
    readonly uint multisampled;
    readonly GpuTexture? plain;

    RenderTarget(GL gl, int width, int height, int samples)
    {
        this.gl = gl;
        Shape = (width, height, samples);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (samples > 1)
        {
            multisampled = gl.GenTexture();
            // Binding gives the new name its multisampled type and makes it the texture that the
            // next call allocates.
            BindPicture(TextureSlot.ColorMap);
            gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height, true);
        }
        else
        {
            plain = new GpuTexture(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, []);
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, plain?.Handle ?? multisampled, 0);
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        // Depth must have as many samples as the colour, or the framebuffer is incomplete; 0 asks
        // for ordinary storage, to match the plain texture.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
    }

    (int Width, int Height, int Samples) Shape { get; }

    /// <summary>Makes a target the one that is drawn to, first replacing it if it hasn't the right shape.</summary>
    public static void DrawTo(ref RenderTarget? target, GL gl, int width, int height, int samples)
    {
        if (target is null || target.Shape != (width, height, samples))
        {
            // The old target goes first, so the two don't take up memory together.
            target?.Dispose();
            target = new RenderTarget(gl, width, height, samples);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void BindPicture(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(plain is null ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D, plain?.Handle ?? multisampled);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depth);
        // OpenGL ignores the name 0, so this does nothing for a plain target.
        gl.DeleteTexture(multisampled);
        plain?.Dispose();
    }
}
