namespace DosBandos.Platform.Visuals;

/// <param name="Color">Multiplies whatever the material gives.</param>
/// <param name="Paint">1 where the material's camouflage shows, 0 where the vertex colour stands alone (rubber, glass, markings).</param>
/// <param name="Glow">1 for a lamp, which needs no light.</param>
/// <param name="Joint">The joint that carries the vertex, if an <see cref="Animator"/> poses the mesh.</param>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Paint = 0, float Glow = 0, int Joint = 0);
