/*
 * Supplies recipes that turn a few numbers into a complete particle layer. Most values are fixed
 * proportions of the first argument, so one number scales a layer without upsetting its balance.
 * Every call builds a new layer, which the caller may adapt through with before putting it into an
 * effect. Cones are angles from straight up, unless a layer is marked Forward.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>The layers that effects are mixed from. Each is sized by the width of the whole burst that it belongs to.</summary>
static class Layers
{
    public static readonly Color Soot = Color.Hex(0x38332F);
    /// <summary>
    /// Smoke and DustRing take this and Earth with their own alpha; that makes a copy, so the
    /// shared colours stay as they are.
    /// </summary>
    public static readonly Color Ash = Color.Hex(0x5C5650);
    public static readonly Color Earth = Color.Hex(0xA8967A);
    public static readonly Color Ember = Color.Hex(0xFFC468);

    /// <summary>
    /// Starts at 0.7 of its width rather than at zero, because in about a tenth of a second there
    /// is no time to see it grow.
    /// </summary>
    public static ParticleLayer Flash(float width, float seconds = 0.13f) => new(ParticleShape.Star)
    {
        Burst = 1,
        Life = seconds,
        Size = (width * 0.7f, width),
        Finish = ParticleFinish.Glow,
        Color = new(1, 0.7f, 0.3f),
        Heat = 1.45f,
        CoolsBy = 2,
        Expendable = 0.1f,
    };

    /// <summary>
    /// Strength goes into the alpha of the colour and may exceed 1, as the large explosions use 2.
    /// The size is constant, so the light changes by fading alone.
    /// </summary>
    public static ParticleLayer Firelight(float width, float seconds, float strength = 1) => new(ParticleShape.Glow)
    {
        Burst = 1,
        Life = seconds,
        Size = (width, width),
        Pose = ParticlePose.Flat,
        Finish = ParticleFinish.Firelight,
        NeedsGround = true,
        Color = new(1, 0.5f, 0.2f, strength),
        Fade = (0.05f, 0.2f),
        Expendable = 0.6f,
    };

    /// <summary>
    /// A width of 15.5 gives billows growing from 5.4 to 12.4, thrown at 14 to 36. The strong drag
    /// soon stops them, so the ball swells and hangs instead of flying apart. The cone passes 90
    /// degrees to let some go slightly downwards.
    /// </summary>
    public static ParticleLayer Fireball(float width, int count, float seconds) => new(ParticleShape.Billow)
    {
        Burst = count,
        Life = seconds,
        Size = (width * 0.35f, width * 0.8f),
        Cone = (10, 100),
        Speed = (width * 0.9f, width * 2.3f),
        Drag = 6,
        Climb = width * 0.28f,
        Drift = 0.4f,
        Spin = 0.9f,
        Color = Soot,
        Fade = (0, 0.6f),
        Heat = 1.15f,
        CoolsBy = 0.8f,
        Expendable = 0.45f,
    };

    /// <summary>
    /// The delay lets the fire show first, and the slow fade in hides the moment when the smoke
    /// appears.
    /// </summary>
    public static ParticleLayer Smoke(float width, int count, float seconds) => new(ParticleShape.Billow)
    {
        Burst = count,
        Delay = 0.25f,
        Life = seconds,
        Size = (width * 0.45f, width * 1.05f),
        Cone = (0, 70),
        Speed = (width * 0.3f, width * 1.1f),
        Drag = 2.2f,
        Climb = width * 0.15f,
        Drift = 1,
        Spin = 0.35f,
        Color = Ash with { A = 0.62f },
        Fade = (0.22f, 0.3f),
        Expendable = 0.8f,
    };

    /// <summary>The skirt of dust that a blast drives along the ground.</summary>
    public static ParticleLayer DustRing(float width, int count, float seconds) => new(ParticleShape.Wisp)
    {
        Burst = count,
        Life = seconds,
        Size = (width * 0.15f, width * 0.45f),
        Cone = (84, 90),
        Speed = (width * 1.3f, width * 1.8f),
        Drag = 3.5f,
        Climb = 0.4f,
        Drift = 0.6f,
        Spin = 0.5f,
        Color = Earth with { A = 0.75f },
        Fade = (0.04f, 0.2f),
        NeedsGround = true,
    };

    /// <summary>
    /// Grows from a tenth of its width to all of it over its life, so a shorter time means a faster
    /// wave: 72 in 0.6 seconds for the largest.
    /// </summary>
    public static ParticleLayer Shockwave(float width, float seconds) => new(ParticleShape.Ring)
    {
        Burst = 1,
        Life = seconds,
        Size = (width * 0.1f, width),
        Pose = ParticlePose.Flat,
        Color = new(1, 0.95f, 0.85f, 0.32f),
        Fade = (0, 0),
        NeedsGround = true,
    };

    /// <summary>
    /// The mark keeps its size and outlasts the rest of its explosion, fading over the second half
    /// of its life.
    /// </summary>
    public static ParticleLayer Scorch(float width, float seconds) => new(ParticleShape.Wisp)
    {
        Burst = 1,
        Life = seconds,
        Size = (width, width),
        Pose = ParticlePose.Flat,
        Color = Color.Hex(0x14100C, 0.8f),
        Fade = (0.02f, 0.5f),
        NeedsGround = true,
        Expendable = 0.9f,
    };

    /// <summary>
    /// The first number is a speed, not a width. Faster sparks start thicker: 42 gives 0.64,
    /// narrowing to 0.2. At a speed of 5 both ends are equal, and below that sparks would grow
    /// instead.
    /// </summary>
    public static ParticleLayer Sparks(float speed, int count, float seconds) => new(ParticleShape.Glow)
    {
        Burst = count,
        Life = seconds,
        Size = (0.14f + speed * 0.012f, 0.2f),
        Cone = (5, 85),
        Speed = (speed * 0.35f, speed),
        Drag = 1.5f,
        Climb = -13,
        Pose = ParticlePose.Streak,
        Stretch = 0.08f,
        Finish = ParticleFinish.Glow,
        Color = new(1, 0.5f, 0.12f),
        Fade = (0, 0.6f),
        Heat = 1.25f,
    };

    /// <summary>
    /// Life follows speed, so that pieces thrown harder have time to come down: 25 gives 2.1
    /// seconds and 16 gives 1.56. The strong negative Climb makes them fall like heavy lumps, much
    /// faster than sparks.
    /// </summary>
    public static ParticleLayer Debris(float speed, int count, float size) => new(ParticleShape.Chunk)
    {
        Burst = count,
        Life = 0.6f + speed * 0.06f,
        Size = (size, size),
        Cone = (5, 62),
        Speed = (speed * 0.4f, speed),
        Drag = 0.5f,
        Climb = -44,
        Spin = 11,
        Color = Color.Hex(0x3C342C),
        Fade = (0, 0.8f),
    };

    /// <summary>Spikes of earth thrown up by a burst on the ground.</summary>
    public static ParticleLayer Spout(float height, int count, float seconds) => new(ParticleShape.Wisp)
    {
        Burst = count,
        Life = seconds,
        Size = (height * 0.16f, height * 0.48f),
        Cone = (0, 32),
        Speed = (height * 0.6f, height * 3.2f),
        Drag = 3,
        Climb = -height * 0.22f,
        Pose = ParticlePose.Streak,
        Stretch = 0.3f,
        Color = Color.Hex(0x66543E),
        Fade = (0, 0.4f),
        NeedsGround = true,
    };
}
