/*
 * Builds small patches of plants and stones, each as a model with a single level. Patch scatters
 * copies of whatever its delegate draws, and Tuft and Flowers supply the plants. The finished mesh
 * then passes through LitLikeTheGround, which bends its normals upwards but leaves corners and
 * colours alone.
 */
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Scenery;

/// <summary>Patches of ankle-high things, drawn only close by. They give a driver his sense of scale and speed.</summary>
static class GroundCover
{
    const float SeenUpTo = 50;
    const float PatchRadius = 2.2f;
    const int BladesInATuft = 4;

    /// <summary>
    /// The count sets how dense a patch is, since its radius stays the same.
    /// </summary>
    public static Model Grass { get; } = Patch(5, m => Tuft(m, Color.Hex(0x7d9a50), 0.5f));
    public static Model DryGrass { get; } = Patch(3, m => Tuft(m, Color.Hex(0xb8a768), 0.55f));
    public static Model Wheat { get; } = Patch(8, m => Tuft(m, Color.Hex(0xd6be6e), 0.7f));
    public static Model Daisies { get; } = Flowers(Color.Hex(0xf4f0dc));
    public static Model Poppies { get; } = Flowers(Color.Hex(0xe08a3a));

    public static Model Pebbles { get; } = Patch(4, m =>
        m.With(Color.Hex(0xa8977e)).TaperedBox(new(0, -0.1f, 0), new(0.5f, 0.26f, 0.36f), new(0.26f, 0.16f), shift: 0.04f));

    static Model Flowers(Color petals) => Patch(5, m =>
        Tuft(m, Color.Hex(0x6f9048), 0.42f).With(petals).Ellipsoid(new(0, 0.42f, 0), new(0.09f, 0.06f, 0.09f), 3, 2));

    static MeshBuilder Tuft(MeshBuilder m, Color color, float height)
    {
        m.DarkenTowards(0, height, 0.8f).With(color);
        // Blades start 0.1 below the ground, so that tilted or shrunken ones still touch it.
        return m.Around(BladesInATuft, () => m.Sheet(new(-0.03f, -0.1f, 0.02f), new(0.08f, -0.1f, 0.08f), new(0.05f, height, height * 0.45f)));
    }

    static Model Patch(int count, Action<MeshBuilder> describe) => LitLikeTheGround(MeshBuilder.Levels([SeenUpTo], m =>
    {
        for (int i = 0; i < count; i++)
        {
            // A sunflower's spiral spreads them evenly, in no visible rows.
            (float sin, float cos) = MathF.SinCos(i * 2.4f);
            // The square root gives each plant an equal share of the area; without it they would
            // crowd the middle. With five, the distances run from 0.54 to 2.04. Scaling comes
            // inside the move, so it shrinks a plant about its own foot.
            using (m.At(new Vector3(sin, 0, cos) * PatchRadius * MathF.Sqrt((i + 0.3f) / count), pitch: i % 3 * 6, heading: i * 50))
            using (m.Scaled(new Vector3(0.6f + Noise.Dice(i, count) * 0.6f)))
            {
                describe(m);
            }
        }
    }));

    // Lit by their own faces, half of the blades would be black specks.
    static Model LitLikeTheGround(Model model)
    {
        Mesh mesh = model.Levels[0].Mesh;
        // A sideways normal (1, 0, 0) becomes about (0.32, 0.95, 0). Even one pointing straight
        // down ends up pointing up, so the sum is never zero.
        Vertex[] vertices = [.. mesh.Vertices.Select(vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal + 3 * Vector3.UnitY) })];
        return new Model((new Mesh(vertices, mesh.Indices), SeenUpTo));
    }
}
