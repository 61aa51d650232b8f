/*
 * Uploads a mesh in two shapes, a full surface and a bare outline for shadows, and draws either
 * one many times in a single call. Upload packs the vertices, merges those that have become equal
 * and rewrites the indices to match. Both shapes read their copies from one instance buffer, which
 * each draw fills afresh, so the copies of one draw don't outlast the next.
 */
using System.Runtime.InteropServices;
using DosBandos.Platform.Visuals;
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene.Meshes;

/// <summary>A mesh in the driver's hands.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// Vertices take up to four attributes, 0 to 3. The outline uses only the first, but its
    /// instances start here too, so both shapes have the same layout.
    /// </summary>
    const uint FirstInstanceAttribute = 4;

    readonly GL gl;
    readonly Shape surface;
    readonly Shape outline;
    readonly uint instances;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        // Made before the uploads, because each of them ties this buffer to its vertex array.
        instances = gl.GenBuffer();
        // The counts are the floats in each field of SurfaceVertex, in order, and must change
        // along with it.
        surface = Upload(mesh, static vertex => new SurfaceVertex(vertex), 4, 4, 4, 3);

        // A shadow needs no normals or colours, so the faces of a faceted model can share their corners: a third of the vertices.
        outline = Upload(mesh, static vertex => new Vector4(vertex.Position, vertex.Joint), 4);
    }

    public void Draw(List<Instance> copies, RenderStats stats) => Draw(surface, copies, stats);

    public void DrawOutline(List<Instance> copies, RenderStats stats) => Draw(outline, copies, stats);

    public void Dispose()
    {
        gl.DeleteBuffer(instances);
        foreach (Shape shape in (ReadOnlySpan<Shape>)[surface, outline])
        {
            gl.DeleteVertexArray(shape.VertexArray);
            gl.DeleteBuffer(shape.Vertices);
            gl.DeleteBuffer(shape.Indices);
        }
    }

    Shape Upload<T>(Mesh mesh, Func<Vertex, T> pack, params ReadOnlySpan<int> attributes)
        where T : unmanaged
    {
        // Maps each packed vertex to its new number. Vertices A, B, A become 0, 1, 0, so an index
        // of 2 turns into 0. The dictionary keeps the order of insertion, so its keys can be
        // uploaded as they stand.
        var distinct = new OrderedDictionary<T, int>();
        int[] merged = [.. mesh.Vertices.Select(pack)
            .Select(vertex => distinct.TryAdd(vertex, distinct.Count) ? distinct.Count - 1 : distinct[vertex])];

        uint vertexArray = gl.GenVertexArray();
        // Bound first, since the vertex array records the index buffer and the attributes that are
        // set while it is bound.
        gl.BindVertexArray(vertexArray);
        uint vertices = gl.NewBuffer<T>(BufferTargetARB.ArrayBuffer, [.. distinct.Keys]);
        uint indices = gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Indices.Select(index => merged[index])]);
        gl.Attributes(vertices, 0, perInstance: false, attributes);
        // These counts must match the fields of Instance, whose memory is streamed as it is.
        gl.Attributes(instances, FirstInstanceAttribute, perInstance: true, 4, 4, 4, 4, 3);
        return new Shape(vertexArray, vertices, indices, mesh.TriangleCount);
    }

    void Draw(in Shape shape, List<Instance> copies, RenderStats stats)
    {
        gl.Stream<Instance>(instances, CollectionsMarshal.AsSpan(copies));
        gl.BindVertexArray(shape.VertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)shape.Triangles * 3, DrawElementsType.UnsignedInt, null, (uint)copies.Count);
        stats.Count(shape.Triangles * copies.Count);
    }

    readonly record struct Shape(uint VertexArray, uint Vertices, uint Indices, int Triangles);

    /// <summary>
    /// Sequential layout keeps the fields in the order that the attributes expect, and the record's
    /// equality by value is what lets Upload merge vertices.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct SurfaceVertex(Vector4 PositionAndJoint, Vector4 NormalAndGlow, Vector4 Color, Vector3 UvAndPaint)
    {
        public SurfaceVertex(Vertex vertex)
            : this(new(vertex.Position, vertex.Joint), new(vertex.Normal, vertex.Glow), vertex.Color.Rgba, new(vertex.Uv, vertex.Paint))
        {
        }
    }
}
