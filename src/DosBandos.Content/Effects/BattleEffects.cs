/*
 * Mixes ready-made effects out of the layers in Layers and a few written out in place. They are
 * static and built once, and none reads another, so their order here is free. A layer changed
 * through with is a copy, which leaves the recipe as it was for other effects. Layers with a Burst
 * give their particles at once, while those with a Rate emit over time and so depend on the
 * effect's Duration or Loops.
 */
using DosBandos.Platform.Visuals;
using static DosBandos.Content.Effects.Layers;

namespace DosBandos.Content.Effects;

/// <summary>The pooled effects: bursts, debris, fires and muzzle flashes.</summary>
public static class BattleEffects
{
    /// <summary>
    /// The delays tell the story: the flash lasts 0.16 seconds, and just then a second fireball
    /// starts in a narrow, slower cone, so a column climbs out of the first burst. Smoke waits
    /// until 0.4 instead of its usual 0.25, or it would hide the fire.
    /// </summary>
    public static readonly ParticleEffect ExplosionUnidad = new(
        Flash(24, 0.16f) with { Offset = new(0, 1.5f, 0) },
        Fireball(15.5f, count: 11, seconds: 1.5f) with { Offset = new(0, 1.2f, 0) },
        Fireball(11, count: 5, seconds: 1.9f) with { Delay = 0.16f, Offset = new(0, 2, 0), Cone = (0, 22), Speed = (12, 28), Drag = 3.5f },
        Smoke(14, count: 5, seconds: 4.2f) with { Delay = 0.4f, Offset = new(0, 3, 0), Color = Soot with { A = 0.6f } },
        DustRing(22, count: 8, seconds: 1.6f),
        Shockwave(32, 0.45f),
        Scorch(13, 12),
        Firelight(46, 1.1f, strength: 2));

    /// <summary>
    /// Fragments are separate from the explosion, so a caller that wants both must play both. The
    /// second lot of debris has Heat and glows at first, among the cold pieces.
    /// </summary>
    public static readonly ParticleEffect PizcosUnidad = new(
        Sparks(42, count: 20, seconds: 1.3f),
        Debris(25, count: 12, size: 0.75f),
        Debris(22, count: 5, size: 0.8f) with { Heat = 1.1f, CoolsBy = 1.3f });

    /// <summary>
    /// A lighter mix than ExplosionUnidad, without shockwave or scorch, so it leaves no mark on the
    /// ground.
    /// </summary>
    public static readonly ParticleEffect ExplosionMisil = new(
        Flash(11),
        Fireball(8, count: 6, seconds: 1),
        Smoke(7.5f, count: 3, seconds: 2.6f),
        DustRing(11, count: 5, seconds: 1.1f),
        Firelight(26, 0.55f, strength: 1.5f));

    public static readonly ParticleEffect PizcosMisil = new(Sparks(30, count: 9, seconds: 0.7f), Debris(16, count: 6, size: 0.38f));

    /// <summary>
    /// Spout, dust, shockwave, scorch and firelight all need ground, so a burst without any keeps
    /// just the flash, fireball and smoke.
    /// </summary>
    public static readonly ParticleEffect ExplosionObus = new(
        Flash(34, 0.17f),
        Fireball(21, count: 12, seconds: 1.3f),
        Spout(30, count: 12, seconds: 1.9f),
        Smoke(19, count: 7, seconds: 5),
        DustRing(44, count: 13, seconds: 2.6f),
        Shockwave(72, 0.6f),
        Scorch(24, 14),
        Firelight(80, 1.1f, strength: 2))
    { Reach = 60 };

    /// <summary>
    /// The fireball's cone of 55 to 92 degrees throws the fire outwards along the ground rather
    /// than up. Flames are emitted for 3.6 seconds and live 0.95, so the last die at 4.55; the
    /// firelight lasts 4.6 to outlive them. Change Duration and that life together.
    /// </summary>
    public static readonly ParticleEffect ExplosionNapalm = new(
        Flash(26),
        Fireball(22, count: 8, seconds: 1.7f) with
        {
            Cone = (55, 92),
            Speed = (25, 62),
            Drag = 4,
            Heat = 1.2f,
            CoolsBy = 1.2f,
            Expendable = 0.7f,
        },
        new(ParticleShape.Billow)
        {
            Rate = 4,
            Delay = 0.15f,
            Life = 3.2f,
            Scatter = 10,
            Size = (13, 24),
            Cone = (0, 30),
            Speed = (3, 9),
            Climb = 7,
            Drift = 1,
            Spin = 0.7f,
            Color = Soot * 0.8f,
            Fade = (0.07f, 0.55f),
            Heat = 1.05f,
            CoolsBy = 0.75f,
            Expendable = 0.9f,
        },
        Flames(height: 10, rate: 11) with { Scatter = 14, Life = 0.95f, Expendable = 0.7f },
        Sparks(34, count: 10, seconds: 1.6f),
        Scorch(38, 14),
        Firelight(80, 4.6f, strength: 1.3f) with { Fade = (0.03f, 0.6f) })
    { Duration = 3.6f, Reach = 60 };

    /// <summary>
    /// Comes to six particles per hit, one flash, three sparks and two wisps, which matters for an
    /// effect that may be played in quick succession.
    /// </summary>
    public static readonly ParticleEffect ExplosionProyectil = new(
        Flash(2, 0.08f),
        Sparks(14, count: 3, seconds: 0.3f),
        new(ParticleShape.Wisp)
        {
            Burst = 2,
            Life = 0.7f,
            Size = (0.6f, 2.1f),
            Cone = (0, 25),
            Speed = (2, 7),
            Drag = 5,
            Drift = 0.5f,
            Spin = 1,
            Color = Earth,
        })
    { Duration = 0.3f, Reach = 4, SeenWithin = 380 };

    /// <summary>
    /// Life is set by hand because Debris would work out 0.6 + 4.5 * 0.06 = 0.87 seconds, longer
    /// than wanted for such small drops.
    /// </summary>
    public static readonly ParticleEffect PizcosSangre = new(
        new(ParticleShape.Wisp)
        {
            Burst = 2,
            Life = 0.45f,
            Size = (0.4f, 1.3f),
            Cone = (0, 120),
            Speed = (1, 3),
            Drag = 5,
            Color = Color.Hex(0x9C1410),
        },
        Debris(4.5f, count: 7, size: 0.11f) with { Life = 0.6f, Cone = (10, 100), Color = Color.Hex(0x8C0E0C) })
    { Duration = 0.3f, Reach = 3, SeenWithin = 260 };

    /// <summary>
    /// Flash and flame are attached and follow the barrel, while the fireball and the smoke are
    /// released and stay behind in the air. Forward turns their cones along the barrel instead of
    /// upwards.
    /// </summary>
    public static readonly ParticleEffect ExplosionCanon = new(
        Flash(4.2f, 0.1f) with { Attached = true, Offset = new(0, 0, 0.8f) },
        MuzzleFlame(length: 5.5f, seconds: 0.13f),
        Fireball(3, count: 4, seconds: 0.36f) with { Forward = true, Cone = (0, 14), Speed = (12, 46), Drag = 10, Color = Ash with { A = 0.8f } },
        new(ParticleShape.Wisp)
        {
            Burst = 4,
            Life = 1.2f,
            Size = (1.2f, 4),
            Forward = true,
            Cone = (5, 70),
            Speed = (5, 17),
            Drag = 5,
            Climb = 0.8f,
            Drift = 1,
            Spin = 0.8f,
            Color = Color.Hex(0xC8C2B8, 0.45f),
            Fade = (0.08f, 0.1f),
        },
        Firelight(20, 0.25f, strength: 1.3f))
    { Duration = 0.25f, Reach = 12 };

    /// <summary>
    /// The flame's own offset would be 0.9 * 0.42 = 0.38; 1.25 replaces it to put the flame ahead
    /// of the flash at 0.95.
    /// </summary>
    public static readonly ParticleEffect ExplosionMetralleta = new(
        Flash(0.7f, 0.07f) with { Attached = true, Offset = new(0, 0, 0.95f) },
        MuzzleFlame(length: 0.9f, seconds: 0.07f) with { Offset = new(0, 0, 1.25f) },
        Firelight(5, 0.12f))
    { Duration = 0.1f, Reach = 4, SeenWithin = 380 };

    /// <summary>
    /// A looping fire needs a steady supply, so the sparks and the firelight swap their Burst for a
    /// Rate. At 2.6 a second and 0.9 seconds of life, two or three lights overlap, and their long
    /// fades blend into a flicker without gaps.
    /// </summary>
    public static readonly ParticleEffect Fuego = new(
        Flames(height: 4.4f, rate: 11) with { Scatter = 1.4f, Offset = new(0, 0, 1.6f) },
        new(ParticleShape.Billow)
        {
            Rate = 4,
            Life = 3.6f,
            Offset = new(0, 0, 2.6f),
            Scatter = 0.8f,
            Size = (2.8f, 8),
            Cone = (0, 15),
            Speed = (4, 6),
            Climb = 4.6f,
            Drift = 1,
            Spin = 0.6f,
            Color = Soot with { A = 0.85f },
            Fade = (0.05f, 0.3f),
            Heat = 0.85f,
            CoolsBy = 0.22f,
            Expendable = 0.6f,
        },
        Sparks(7, count: 0, seconds: 1.4f) with { Rate = 3, Scatter = 1.5f, Cone = (0, 40), Climb = 5, Drift = 1.3f },
        Firelight(24, 0.9f) with { Burst = 0, Rate = 2.6f, Fade = (0.4f, 0.5f) })
    { Loops = true, Reach = 25 };

    /// <summary>
    /// Everything that sets the size follows from height: at 10, flames shrink from 9 to 7 and
    /// start at speeds from 5 to 10. There is no Burst, so the effect needs a Duration or Loops to
    /// show any.
    /// </summary>
    static ParticleLayer Flames(float height, float rate) => new(ParticleShape.Flame)
    {
        Rate = rate,
        Life = 0.7f,
        Size = (height * 0.9f, height * 0.7f),
        Cone = (0, 12),
        Speed = (height * 0.5f, height),
        Climb = height * 1.1f,
        Drift = 0.5f,
        Pose = ParticlePose.Streak,
        Stretch = 0.45f,
        Finish = ParticleFinish.Glow,
        Color = new(0.6f, 0.14f, 0.02f),
        Fade = (0.2f, 0.5f),
        Heat = 1.15f,
        CoolsBy = 2,
        Expendable = 0.55f,
    };

    /// <summary>
    /// The offset moves the flame forward with its length, so a longer one does not reach back into
    /// the gun: at 5.5 its centre lies 2.31 ahead. Both speeds are equal, which keeps the streak
    /// alike from shot to shot.
    /// </summary>
    static ParticleLayer MuzzleFlame(float length, float seconds) => new(ParticleShape.Flame)
    {
        Burst = 1,
        Life = seconds,
        Attached = true,
        Forward = true,
        Offset = new(0, 0, length * 0.42f),
        Size = (length * 0.35f, length * 0.45f),
        Speed = (length, length),
        Pose = ParticlePose.Streak,
        Stretch = 0.65f,
        Finish = ParticleFinish.Glow,
        Color = new(1, 0.5f, 0.1f),
        Heat = 1.3f,
        CoolsBy = 2,
        Expendable = 0.1f,
    };
}
