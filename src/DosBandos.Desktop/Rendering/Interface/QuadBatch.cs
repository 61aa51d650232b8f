/*
 * Collects quads in an array and sends them to OpenGL only when the texture changes, the array is
 * full, or the caller flushes or ends. Calls go Begin, then Add as often as needed, then End,
 * because Begin binds the program, vertex array and buffer that each flush relies on. Quads are
 * drawn in the order they were added, so later ones blend over earlier ones.
 */
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Interface;

/// <summary>Gathers textured quads, in pixels from the viewport's bottom left, and draws each run on one texture in one call.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>
    /// In quads. Their 8192 corners are numbered up to 8191, well within 16-bit indices, which
    /// would overflow beyond 16384 quads.
    /// </summary>
    const int Capacity = 2048;

    const string VertexShader = """
        layout(location = 0) in vec4 placeAndUv;
        layout(location = 1) in vec4 color;
        uniform vec2 viewportSize;
        out vec2 uv;
        flat out vec4 tint;

        void main()
        {
            uv = placeAndUv.zw;
            tint = color;
            gl_Position = vec4(placeAndUv.xy / viewportSize * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        uniform sampler2D picture;
        in vec2 uv;
        flat in vec4 tint;
        out vec4 pixel;

        void main()
        {
            pixel = texture(picture, uv) * tint;
        }
        """;

    readonly GL gl;
    readonly RenderStats stats;
    readonly ShaderProgram program;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly Corner[] corners = new Corner[Capacity * 4];
    int quads;
    uint texture;

    public QuadBatch(GL gl, RenderStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        program = new ShaderProgram(gl, VertexShader, FragmentShader);
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        for (uint attribute = 0; attribute < 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            // A corner is 32 bytes: attribute 0 reads the place and uv from byte 0, attribute 1
            // the tint from byte 16.
            gl.VertexAttribPointer(attribute, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(attribute * sizeof(Vector4)));
        }

        ushort[] twoTriangles = [0, 1, 2, 0, 2, 3];
        // The pattern is the same for any contents, so it is uploaded once: entries 6 to 11 are 4,
        // 5, 6, 4, 6, 7, the second quad's two triangles.
        ushort[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + twoTriangles[i % 6]))];
        // The vertex array records this binding, so it must be made while that is bound; Flush
        // doesn't bind the indices itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindVertexArray(0);
    }

    /// <summary>Sets all the state that it depends on, whatever the 3D view has left.</summary>
    public void Begin(Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.Blend);
        // The source factor is One because Add has already multiplied the colour by its alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        program.Use();
        program.Set("viewportSize", new Vector2(viewport.Width, viewport.Height));
        gl.BindVertexArray(vertexArray);
        // The vertex array doesn't restore this binding, and Flush uploads to whichever array
        // buffer is bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
    }

    public void Add(in TextureRegion region, Vector2 bottomLeft, Vector2 size, Color color) =>
        Add(region, bottomLeft, new Vector2(size.X, 0), new Vector2(0, size.Y), color);

    /// <param name="across">The bottom edge.</param>
    /// <param name="up">The left edge.</param>
    public void Add(in TextureRegion region, Vector2 bottomLeft, Vector2 across, Vector2 up, Color color)
    {
        if (region.Texture != texture || quads == Capacity)
        {
            // The quads gathered so far belong to the old texture, so they must be drawn before
            // the field changes.
            Flush();
            texture = region.Texture;
        }

        // Premultiplied: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25, 0, 0.5). Only alpha is
        // clamped.
        Vector4 tint = new Vector4(color.Rgb, 1) * Math.Clamp(color.A, 0, 1);
        Span<Corner> quad = corners.AsSpan(quads++ * 4, 4);
        quad[0] = new Corner(bottomLeft, region.BottomLeft, tint);
        quad[1] = new Corner(bottomLeft + across, new Vector2(region.TopRight.X, region.BottomLeft.Y), tint);
        quad[2] = new Corner(bottomLeft + across + up, region.TopRight, tint);
        quad[3] = new Corner(bottomLeft + up, new Vector2(region.BottomLeft.X, region.TopRight.Y), tint);
    }

    public void Flush()
    {
        if (quads > 0)
        {
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners.AsSpan(0, quads * 4), BufferUsageARB.StreamDraw);
            gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedShort, null);
            stats.Count(quads * 2);
            quads = 0;
        }
    }

    public void End()
    {
        Flush();
        gl.Disable(EnableCap.Blend);
        gl.BindVertexArray(0);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
        gl.DeleteVertexArray(vertexArray);
        program.Dispose();
    }

    /// <summary>
    /// The order of the fields is the vertex layout that the constructor describes to OpenGL.
    /// </summary>
    readonly record struct Corner(Vector2 Place, Vector2 Uv, Vector4 Tint);
}
