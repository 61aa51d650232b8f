using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>The path of every puff of the mushroom cloud. It is squat, because the air camera never looks above its own height.</summary>
static class MushroomPuffs
{
    const float GoldenAngle = 2.39996f;
    const float BlastRadius = 350;

    static readonly Color CapSmoke = Color.Hex(0x5C4C42);
    static readonly Color StemSmoke = Color.Hex(0x483C34);
    static readonly Color Dust = Color.Hex(0x8A7862);

    static readonly (Func<Seed, float, Puff> PuffAt, int Count, float Expendable)[] Parts =
    [
        (Cap, 260, 0.6f),
        (Dome, 40, 0.5f),
        (Stem, 90, 0.4f),
        (BaseSurge, 130, 0.8f),
        (BlastFront, 150, 0.8f),
        (Collar, 44, 1),
        (GroundFire, 70, 0.5f),
        (Scorch, 12, 0.55f),
        (Halo, 3, 1),
    ];

    static readonly (Func<Seed, float, Puff> PuffAt, Seed Seed, float Rank)[] Puffs = Sow();

    public static int Count => Puffs.Length;

    public static Puff At(int index, float seconds)
    {
        Puff puff = Puffs[index].PuffAt(Puffs[index].Seed, seconds);
        float left = 1 - Ramp(32 + Puffs[index].Seed.A * 3, 39.8f, seconds);
        return puff with { Color = puff.Color with { A = puff.Color.A * left }, Variant = index, Rank = Puffs[index].Rank };
    }

    /// <summary>The white-out, which clears through amber.</summary>
    public static Color Glare(float seconds) =>
        Color.Lerp(Color.White, new(1, 0.8f, 0.5f), Ramp(0.2f, 1.1f, seconds)) with { A = MathF.Pow(1 - Ramp(0.1f, 1.7f, seconds), 2) };

    public static float CapHeight(float seconds) => 6 + 102 * Settle(seconds, 8);

    /// <summary>The radius of the circle that the cap rolls around.</summary>
    public static float CapRadius(float seconds) => 9 * Settle(seconds, 0.3f) + 47 * Settle(seconds, 8);

    public static float CapThickness(float seconds) => 2 + 20 * Settle(seconds, 0.35f) + seconds * 0.08f;

    public static float FrontRadius(float seconds) => BlastRadius * 1.08f * Settle(seconds, 2.6f);

    /// <summary>Eases from 0 at one value to 1 at the other.</summary>
    public static float Ramp(float zero, float one, float value)
    {
        float share = Math.Clamp((value - zero) / (one - zero), 0, 1);
        return share * share * (3 - 2 * share);
    }

    static float Settle(float seconds, float pace) => 1 - MathF.Exp(-seconds / pace);

    /// <summary>White-hot at first; the outside crusts over in seconds, while the heart burns on for half a minute.</summary>
    static float Heat(float seconds, float inward) =>
        0.8f * MathF.Exp(-seconds / 2.4f) + (0.85f + 0.25f * inward) * MathF.Exp(-seconds / (5.5f + 44 * inward * inward));

    /// <summary>A smoke ring: up through the middle, out over the top, down the rim and in underneath.</summary>
    static Puff Cap(Seed seed, float seconds)
    {
        (float up, float outward) = MathF.SinCos(seed.Share * MathF.Tau - 0.13f * seconds - 2.2f * Settle(seconds, 7));
        Vector3 facing = seed.Bearing * outward + Vector3.UnitY * up;
        float thickness = CapThickness(seconds);

        // Neighbours swell together into great lobes, which cool first and leave the fire showing in the creases between them.
        float around = MathF.Atan2(seed.Bearing.Z, seed.Bearing.X);
        float lobe = MathF.Sin(around * 7 + 2.2f * MathF.Sin(seed.Share * MathF.Tau * 2));
        float swell = 0.8f + 0.2f * lobe * Settle(seconds, 3) + 0.15f * seed.A;
        Vector3 place = seed.Bearing * CapRadius(seconds) + facing * new Vector3(1, 0.8f, 1) * (thickness * swell);
        float inward = Math.Clamp(0.4f - 0.27f * outward - 0.33f * up - 0.3f * lobe + (seed.B - 0.5f) * 0.2f, 0, 1);
        float size = (thickness * 0.95f + CapRadius(seconds) * 0.24f) * (0.7f + 0.55f * seed.B);
        Color color = CapSmoke * (0.9f + 0.2f * up + 0.17f * lobe + 0.1f * seed.A + seconds * 0.004f);
        return new Puff(place + Vector3.UnitY * CapHeight(seconds), size, color, seed.Turn(seconds), Heat(seconds, inward)) { Outward = facing };
    }

    static Puff Dome(Seed seed, float seconds)
    {
        float spread = MathF.Sqrt(seed.Share);
        float thickness = CapThickness(seconds);
        float height = CapHeight(seconds) + thickness * (0.95f - 0.3f * seed.Share);
        Vector3 place = seed.Bearing * (CapRadius(seconds) * 0.85f * spread) + Vector3.UnitY * height;
        Color color = CapSmoke * (1 + 0.15f * seed.A + seconds * 0.004f);
        return new Puff(place, thickness * (1.25f + 0.4f * seed.B), color, seed.Turn(seconds), Heat(seconds, seed.A * 0.6f))
        {
            Outward = Vector3.UnitY * 0.7f + seed.Bearing * (spread * 0.4f),
        };
    }

    /// <summary>Sucked up from a wide foot, twisting, into the underside of the cap.</summary>
    static Puff Stem(Seed seed, float seconds)
    {
        float climbed = (seed.Share + seconds * 0.055f + Settle(seconds, 5) * 0.4f) % 1;
        float radius = (6 + 22 * MathF.Pow(1 - climbed, 5) + 8 * MathF.Pow(climbed, 4)) * (0.8f + 0.4f * seed.A + seconds * 0.005f);
        Vector3 bearing = Vector3.Transform(seed.Bearing, Quaternion.CreateFromAxisAngle(Vector3.UnitY, climbed * 1.6f));
        float opacity = Ramp(0, 0.06f, climbed) * Ramp(1, 0.9f, climbed) * Ramp(0.5f, 2, seconds);
        float heat = Heat(seconds, Math.Clamp(0.1f + climbed * 0.45f + seed.B * 0.45f, 0, 1));
        Vector3 place = bearing * radius + Vector3.UnitY * (2 + climbed * CapHeight(seconds));
        float size = 15 + radius * 0.6f + 4 * seed.B;
        return new Puff(place, size, StemSmoke with { A = opacity }, seed.Turn(seconds), heat) { Outward = bearing * 0.7f };
    }

    /// <summary>The thick ring of dust that rolls out from the foot.</summary>
    static Puff BaseSurge(Seed seed, float seconds)
    {
        (float up, float outward) = MathF.SinCos(seed.Share * MathF.Tau - 0.3f * seconds);
        float size = (18 + 24 * Settle(seconds, 6)) * (0.75f + 0.5f * seed.B);
        float radius = 70 * Settle(seconds, 0.9f) + 85 * Settle(seconds, 13) + (outward * 0.2f + seed.A * 0.15f) * size;
        Vector3 place = seed.Bearing * radius + Vector3.UnitY * (size * (0.17f + 0.12f * up));
        Color color = (Dust * (0.85f + 0.2f * seed.A)) with { A = Ramp(0.1f, 0.7f, seconds) * (0.92f - seconds * 0.014f) };
        float heat = 1.2f * MathF.Exp(-seconds / (2.6f - 1.2f * outward));
        return new Puff(place, size, color, seed.Turn(seconds), heat) { Outward = (seed.Bearing * outward + Vector3.UnitY * up) * 0.5f };
    }

    /// <summary>The wall of dust that races out as far as the bomb kills.</summary>
    static Puff BlastFront(Seed seed, float seconds)
    {
        float radius = FrontRadius(seconds) * (0.92f + 0.07f * seed.A);
        float size = (12 + radius * 0.15f) * (0.8f + 0.4f * seed.B);
        Color color = (Dust * 1.25f) with { A = 0.8f * Ramp(0.1f, 0.5f, seconds) * Ramp(11, 3, seconds) };
        Vector3 place = seed.Bearing * radius + Vector3.UnitY * (size * 0.16f);
        float heat = 1.3f * Ramp(2.6f, 0, seconds);
        return new Puff(place, size, color, seed.Turn(seconds * 4), heat) { Shape = ParticleShape.Wisp };
    }

    /// <summary>The white ring that condenses around the column.</summary>
    static Puff Collar(Seed seed, float seconds)
    {
        float radius = 20 + 34 * Settle(MathF.Max(seconds - 5, 0), 9) + seed.A * 3;
        var color = new Color(1, 0.9f, 0.78f, 0.4f * Ramp(6, 10, seconds) * Ramp(30, 17, seconds));
        Vector3 place = seed.Bearing * radius + Vector3.UnitY * (CapHeight(seconds) * 0.5f);
        return new Puff(place, 7 + radius * 0.14f, color, seed.Turn(seconds)) { Shape = ParticleShape.Wisp };
    }

    static Puff GroundFire(Seed seed, float seconds)
    {
        float flicker = (seconds * (0.7f + 0.4f * seed.A) + seed.B) % 1;
        float size = 5 + 9 * seed.B * seed.B;
        var color = new Color(0.6f, 0.14f, 0.02f, MathF.Sin(flicker * MathF.PI) * Ramp(1, 3, seconds) * Ramp(26 + 18 * seed.A, 18, seconds));
        Vector3 place = seed.Bearing * (22 + 90 * seed.Share * (0.6f + 0.4f * seed.A)) + Vector3.UnitY * (size * (0.25f + 0.4f * flicker));
        return new Puff(place, size, color, Heat: 1 - 0.5f * flicker) { Shape = ParticleShape.Flame, Finish = ParticleFinish.Glow };
    }

    static Puff Scorch(Seed seed, float seconds)
    {
        Vector3 place = seed.Bearing * (90 * MathF.Sqrt(seed.Share)) + Vector3.UnitY;
        float embers = (0.5f - 0.45f * seed.Share) * MathF.Exp(-seconds / 28);
        return new Puff(place, 150, Color.Hex(0x181210, 0.85f * Ramp(0.8f, 3, seconds)), seed.Turn(0), embers)
        {
            Shape = ParticleShape.Wisp,
            Pose = ParticlePose.Flat,
        };
    }

    /// <summary>The glow in the air around the fire.</summary>
    static Puff Halo(Seed seed, float seconds)
    {
        var color = new Color(1, 0.62f, 0.22f, 0.5f * MathF.Exp(-seconds / 5) * Ramp(16, 8, seconds));
        return new Puff(Vector3.UnitY * CapHeight(seconds), 110 + 110 * seed.Share, color, Heat: 1.6f * MathF.Exp(-seconds / 4))
        {
            Shape = ParticleShape.Glow,
            Finish = ParticleFinish.Glow,
        };
    }

    static (Func<Seed, float, Puff>, Seed, float)[] Sow()
    {
        var random = new Random(7);
        return [.. Parts.SelectMany(part => Enumerable.Range(0, part.Count).Select(i =>
        {
            var bearing = new Vector3(MathF.Cos(i * GoldenAngle), 0, MathF.Sin(i * GoldenAngle));
            var seed = new Seed((i + 0.5f) * MathF.Sqrt(2) % 1, bearing, random.NextSingle(), random.NextSingle());

            // Bearing and share go by irrational steps, so however many are thinned from the end, the rest are evenly spread.
            return (part.PuffAt, seed, part.Expendable * i / part.Count);
        }))];
    }

    /// <summary>What tells one puff from the others of its part. <paramref name="A"/> and <paramref name="B"/> are random, from 0 to 1.</summary>
    /// <param name="Share">Its place in the part, from 0 to 1.</param>
    /// <param name="Bearing">The level direction in which it lies from the middle.</param>
    readonly record struct Seed(float Share, Vector3 Bearing, float A, float B)
    {
        public float Turn(float seconds) => A * 40 + (B - 0.5f) * 0.3f * seconds;
    }
}
