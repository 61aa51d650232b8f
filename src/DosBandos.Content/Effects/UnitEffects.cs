/*
 * Describes the looping particle effects of units, and one trail, as shared, read-only settings.
 * Each particle effect has its own SeenWithin, from 240 for wing vapour to 450 for the jet
 * exhaust. Since the forward axis points aft, a positive Z offset lies behind the emitter and a
 * negative one ahead of it.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>What units give off. Exhausts blow along their object's forward axis, which points aft.</summary>
public static class UnitEffects
{
    /// <summary>
    /// The one layer here with NeedsGround, as dust has no place under a unit that is clear of the
    /// ground.
    /// </summary>
    public static readonly ParticleEffect Dust = new(new ParticleLayer(ParticleShape.Wisp)
    {
        Rate = 6,
        Life = 1.4f,
        Scatter = 0.4f,
        Size = (2.2f, 6),
        Cone = (0, 60),
        Speed = (0.8f, 2.4f),
        Drag = 2,
        Climb = 0.6f,
        Drift = 0.5f,
        Spin = 0.7f,
        Color = Color.Hex(0xC8B794, 0.42f),
        Fade = (0.08f, 0.1f),
        NeedsGround = true,
    })
    { Loops = true, Reach = 10, SeenWithin = 260 };

    /// <summary>
    /// Takes its colour from Layers.Soot and replaces only the alpha, so a change of the soot shade
    /// shows here too.
    /// </summary>
    public static readonly ParticleEffect DamageSmoke = new(new ParticleLayer(ParticleShape.Wisp)
    {
        Rate = 8,
        Life = 1.9f,
        Scatter = 0.3f,
        Size = (2, 6.5f),
        Cone = (0, 20),
        Speed = (2, 4),
        Climb = 3.4f,
        Drift = 1,
        Spin = 0.7f,
        Color = Layers.Soot with { A = 0.8f },
        Fade = (0.05f, 0.15f),
        Expendable = 0.6f,
    })
    { Loops = true, Reach = 20, SeenWithin = 420 };

    /// <summary>
    /// The offset starts the streaks 2.5 ahead of the emitter, and both ends of Speed are 1, so
    /// they all set off alike.
    /// </summary>
    public static readonly ParticleEffect WingVapour = new(new ParticleLayer(ParticleShape.Glow)
    {
        Rate = 34,
        Life = 0.4f,
        Size = (0.35f, 0.7f),
        Forward = true,
        Speed = (1, 1),
        Drag = 0.01f,
        Pose = ParticlePose.Streak,
        Stretch = 6,
        Offset = new(0, 0, -2.5f),
        Color = new(1, 1, 1, 0.4f),
        Fade = (0, 0.1f),
    })
    { Loops = true, Reach = 30, SeenWithin = 240 };

    /// <summary>
    /// Both layers are Attached, so the short-lived fire keeps up with a fast jet instead of being
    /// left behind. The flame sits 0.9 aft, while the glow has no offset and stays at the emitter.
    /// </summary>
    public static readonly ParticleEffect JetExhaust = new(
        new(ParticleShape.Flame)
        {
            Rate = 30,
            Life = 0.14f,
            Attached = true,
            Forward = true,
            Offset = new(0, 0, 0.9f),
            Size = (1.1f, 0.9f),
            Speed = (1.4f, 1.6f),
            Pose = ParticlePose.Streak,
            Stretch = 1.7f,
            Finish = ParticleFinish.Glow,
            Color = new(0.45f, 0.4f, 0.9f, 0.6f),
            Fade = (0.2f, 0.5f),
            Heat = 1.1f,
            CoolsBy = 3,
            Expendable = 0.3f,
        },
        new(ParticleShape.Glow)
        {
            Rate = 16,
            Life = 0.2f,
            Attached = true,
            Size = (1.3f, 1.3f),
            Finish = ParticleFinish.Glow,
            Color = new(1, 0.5f, 0.2f, 0.6f),
            Fade = (0.3f, 0.5f),
            Heat = 1.2f,
            CoolsBy = 4,
            Expendable = 0.3f,
        })
    { Loops = true, Reach = 6, SeenWithin = 450 };

    /// <summary>
    /// Both colours are white and differ only in alpha, so the trail thins out without darkening.
    /// </summary>
    public static readonly TrailStyle Contrail = new(1.6f, 0.35f, 1.8f, new(1, 1, 1, 0.3f), new(1, 1, 1, 0), Blending.Translucent);
}
