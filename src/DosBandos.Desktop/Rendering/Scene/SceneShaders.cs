using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>
/// Compiles the files in Shaders/ for one quality level. A file holds both stages, told apart by VERTEX and FRAGMENT, and can use
/// everything in frame.glsl. Features are chosen by definitions, not by branches: without a GPU both sides of a branch are paid for.
/// </summary>
public sealed class SceneShaders(GL gl, Quality quality) : IDisposable
{
    readonly Dictionary<(string File, string Variant), ShaderProgram> programs = [];

    /// <param name="variant">Definitions, apart by spaces, each NAME or NAME=VALUE.</param>
    public ShaderProgram Get(string file, string variant = "")
    {
        if (!programs.TryGetValue((file, variant), out ShaderProgram? program))
        {
            programs[(file, variant)] = program = Compile(file, variant);
        }

        return program;
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
        {
            program.Dispose();
        }
    }

    static string Read(string file)
    {
        using Stream stream = typeof(SceneShaders).Assembly.GetManifestResourceStream($"{file}.glsl")
            ?? throw new InvalidOperationException($"There is no shader \"{file}\".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    ShaderProgram Compile(string file, string variant)
    {
        string shadows = $"{(quality.ShadowedMeshes ? "SHADOWED_MESHES" : "")} {(quality.CloudShadows ? "CLOUD_SHADOWS" : "")}";
        string all = $"{variant} LAMPS={quality.Lamps} SHADOW_TAPS={quality.ShadowTaps} {shadows}";
        IEnumerable<string> definitions = all.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(definition => $"#define {definition.Replace('=', ' ')}\n");
        string source = $"{string.Concat(definitions)}{Read("frame")}#line 1\n{Read(file)}";
        var program = new ShaderProgram(
            gl, "#define VERTEX\n" + source.Replace("\nvarying ", "\nout "), "#define FRAGMENT\n" + source.Replace("\nvarying ", "\nin "));

        program.Use();
        uint frameBlock = gl.GetUniformBlockIndex(program.Handle, "Frame");
        if (frameBlock != uint.MaxValue)
        {
            gl.UniformBlockBinding(program.Handle, frameBlock, Frame.BlockBinding);
        }

        foreach (TextureSlot slot in Enum.GetValues<TextureSlot>())
        {
            string name = slot.ToString();
            program.Set(char.ToLowerInvariant(name[0]) + name[1..], (int)slot);
        }

        return program;
    }
}
