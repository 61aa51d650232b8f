/*
 * Makes flat slabs whose pattern comes from a colour function over x and z rather than from
 * geometry. The constructor builds the mesh but only wraps the painting in a Lazy; a slab's first
 * NewRenderer call runs it, and later calls share that model and material. Texture coordinates go
 * from 0 to 1 over the outline's bounding rectangle, and Weathered turns them back into x and z,
 * so patterns are written in the slab's own units.
 */
using DosBandos.Content.Battlefields.Ground;
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Models.Scenery;

/// <summary>A painted slab that lies on level ground, where the ground's own colour map would be too coarse.</summary>
sealed class Paving
{
    const float Lift = 0.06f;
    /// <summary>
    /// A pixel is 0.2 wide, so the joints in Slabs, 0.24 wide, only just fill one. The runway's 40
    /// by 280 becomes 200 by 1400 pixels.
    /// </summary>
    const float PixelsPerUnit = 5;

    static readonly Color Asphalt =
        Color.Hex(0x55585c), Cement = Color.Hex(0x9d9b93), Marking = Color.Hex(0xe4e2d8), Hazard = Color.Hex(0xd9ac35);

    readonly Model model;

    // Painted on first use: the threads that paint it would wait for ever on this class's own initialiser.
    readonly Lazy<Material> material;

    Paving(Vector2[] outline, Func<float, float, Color> colorAt)
    {
        Vector2 low = outline.Aggregate(Vector2.Min);
        Vector2 size = outline.Aggregate(Vector2.Max) - low;
        Mesh plain = MeshBuilder.Build(m => m.Face(Vector3.UnitY, outline.AtY(Lift)));
        model = new Model(new Mesh(
            [.. plain.Vertices.Select(vertex => vertex with { Uv =
                (new Vector2(vertex.Position.X, vertex.Position.Z) - low) / size })], plain.Indices));
        material = new(() => new Material
        {
            Texture = Texture.Paint((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit), Weathered, repeats: false),
            Gloss = 0,
        });

        Color Weathered(float u, float v)
        {
            (float x, float z) = (low.X + u * size.X, low.Y + v * size.Y);
            return colorAt(x, z) * (1 + Noise.Rough(x, z, 19) * 0.07f + Noise.Rough(x, z, 131) * 0.04f);
        }
    }

    /// <summary>From the back of a hangar at the origin, along +z.</summary>
    public static Paving Runway { get; } = new(Outline.Rectangle(40, 280, new(0, 110)), (x, z) =>
    {
        float aside = MathF.Abs(x);
        bool edge = aside is > 17.6f and < 18.3f;
        bool dash = aside < 0.45f && z is > 60 and < 222 && z % 20 < 11;
        // In a pattern "and" binds before "or", so this is two bands of z, one near each end. The
        // remainder leaves five bars a side, each 1.5 wide: 1.5 to 3, 4.5 to 6 and so on up to 15.
        bool threshold = z is > 38 and < 52 or > 231 and < 245 && aside is > 1.5f and < 16 && aside % 3 > 1.5f;
        // Noise sampled 30 times as densely across as along is drawn out into streaks down the
        // runway.
        float skid = Noise.Ramp(Noise.Rough(x * 9, z * 0.3f, 23), 0, 0.8f) * Noise.Ramp(aside, 12, 4);
        return z < 32 ? Slabs(x, z) : edge || dash || threshold ? Marking : Asphalt * (1 - skid * 0.25f);
    });

    /// <summary>Under a factory, with a lane through its doors.</summary>
    public static Paving Apron { get; } = new(Outline.Rectangle(62, 58, chamfer: 7), (x, z) => MathF.Abs(x) switch
    {
        < 6.6f => Asphalt * (1.25f - Noise.Ramp(MathF.Abs(MathF.Abs(x) - 1.8f), 1, 0) * 0.15f),
        < 7.3f when (z + 30) % 4 < 2.4f => Hazard,
        _ => Slabs(x, z),
    });

    public static Paving Helipad { get; } = new(Outline.Round(9, 9, 8), (x, z) =>
    {
        // An H: beyond 1.5 from the middle the legs reach 3.2 either way, and between them the bar
        // reaches only 0.45. Its corners are 4 from the centre, well inside the ring.
        bool letter = MathF.Abs(x) < 2.4f && MathF.Abs(z) < (MathF.Abs(x) > 1.5f ? 3.2f : 0.45f);
        return letter ? Marking : new Vector2(x, z).Length() is > 6.2f and < 6.9f ? Hazard : Asphalt * 1.2f;
    });

    public MeshRenderer NewRenderer() => new(model, material.Value) { CastsShadow = false };

    /// <summary>
    /// Squares of 6 with one shade each. Adding 100 keeps u and v positive on the slabs here; below
    /// zero the remainder would be negative and paint whole squares as joint, and the cast would
    /// give the squares on both sides of zero the same number.
    /// </summary>
    static Color Slabs(float x, float z)
    {
        (float u, float v) = (x / 6 + 100, z / 6 + 100);
        return Cement * (u % 1 < 0.04f || v % 1 < 0.04f ? 0.8f : 0.94f + Noise.Dice((int)u, (int)v) * 0.1f);
    }
}
