namespace DosBandos.Platform.Visuals;

/// <summary>Triangles that never change. For corners a, b, c, the front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>How far the farthest vertex is from the origin.</summary>
    public float Radius { get; } = vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Position.Length());
}
