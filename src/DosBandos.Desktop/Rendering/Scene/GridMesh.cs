/*
 * Builds a flat grid once and draws it as often as asked, with all copies in one instanced call.
 * Vertices run row by row, and the indices join them into two triangles per quad. It holds no data
 * per copy, so the shader must tell copies apart.
 */
using Silk.NET.OpenGL;

namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>A square of quads, cut as a height field's cells are. Attribute 0 is each vertex's place in it.</summary>
sealed unsafe class GridMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertices;
    readonly uint indices;
    readonly int triangles;

    /// <param name="lineAt">The coordinate of each grid line, from 0 to <paramref name="quads"/>.</param>
    public GridMesh(GL gl, int quads, Func<int, float> lineAt)
    {
        this.gl = gl;
        int row = quads + 1;
        Vector2[] corners = [.. Enumerable.Range(0, row * row).Select(i => new Vector2(lineAt(i % row), lineAt(i / row)))];
        // With 2 quads a side, a row has 3 corners; the last quad starts at corner 4 and gives
        // triangles 4, 8, 5 and 4, 7, 8, which wind the same way.
        int[] order = [.. Enumerable.Range(0, quads * quads).Select(i => i / quads * row + i % quads)
            .SelectMany(low => new[] { low, low + row + 1, low + 1, low, low + row, low + row + 1 })];
        triangles = order.Length / 3;

        vertexArray = gl.GenVertexArray();
        // Bound first, so that it records the index buffer and the attribute.
        gl.BindVertexArray(vertexArray);
        vertices = gl.NewBuffer<Vector2>(BufferTargetARB.ArrayBuffer, corners);
        indices = gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, order);
        gl.Attributes(vertices, 0, perInstance: false, 2);
    }

    public void Draw(RenderStats stats, int copies = 1)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null, (uint)copies);
        stats.Count(triangles * copies);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
