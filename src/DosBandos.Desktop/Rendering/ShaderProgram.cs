using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader. Uniforms are set by name, while the program is in use.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    const string Version = "#version 330 core\n";

    readonly GL gl;
    readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles GLSL that is given without its version line.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"A shader program doesn't link: {gl.GetProgramInfoLog(Handle)}");
        }
    }

    public uint Handle { get; }

    public void Use() => gl.UseProgram(Handle);

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);
    public void Set(string name, float value) => gl.Uniform1(Location(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value.X, value.Y);
    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value.X, value.Y, value.Z);
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader, <c>matrix * point</c> then does what <see cref="Vector4.Transform(Vector4, Matrix4x4)"/> does here.</summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    /// <summary>-1, which OpenGL ignores, for a uniform that the program doesn't use.</summary>
    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location))
        {
            locations[name] = location = gl.GetUniformLocation(Handle, name);
        }

        return location;
    }

    public void Dispose() => gl.DeleteProgram(Handle);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, Version + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A {type} doesn't compile: {gl.GetShaderInfoLog(shader)}");
        }

        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
