using Silk.NET.OpenGL;
using Texture = DosBandos.Platform.Visuals.Texture;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>A two-dimensional texture in the driver's hands.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;
    const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    readonly GL gl;

    /// <summary>Smoothly filtered, clamped and without mipmaps. Empty pixels leave it unfilled.</summary>
    public GpuTexture(GL gl, int width, int height, InternalFormat stored, PixelFormat format, PixelType type, ReadOnlySpan<byte> pixels)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(TextureSlot.ColorMap);
        fixed (byte* data = pixels)
        {
            gl.TexImage2D(Target, 0, stored, (uint)width, (uint)height, 0, format, type, data);
        }

        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public static GpuTexture Of(GL gl, Texture texture)
    {
        var made = new GpuTexture(
            gl, texture.Width, texture.Height, InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Rgba);
        gl.GenerateMipmap(Target);

        // Blending two mipmaps, and sharpness at a slant, are nearly free on a GPU and dear without one.
        bool software = IsSoftware(gl);
        made.Set(TextureParameterName.TextureMinFilter, software ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear);
        if (texture.Repeats)
        {
            made.Set(TextureParameterName.TextureWrapS, GLEnum.Repeat);
            made.Set(TextureParameterName.TextureWrapT, GLEnum.Repeat);
        }

        if (!software && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
        {
            gl.TexParameter(Target, MaxAnisotropy, 8f);
        }

        return made;
    }

    public void Bind(TextureSlot slot)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Changes a parameter, straight after the texture was made or bound.</summary>
    public void Set(TextureParameterName parameter, GLEnum value) => gl.TexParameter(Target, parameter, (int)value);

    public void Dispose() => gl.DeleteTexture(Handle);

    static bool IsSoftware(GL gl) => gl.GetStringS(StringName.Renderer).Contains("pipe", StringComparison.Ordinal);
}
