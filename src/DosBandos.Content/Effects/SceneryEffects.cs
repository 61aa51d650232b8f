/*
 * Describes the looping particle effects of buildings and landscape as shared, read-only settings,
 * so a change to one shows wherever it is used. Chimney smoke, steam and the storm have one layer
 * each. The waterfall has two: mist that slowly climbs, and small streaks thrown upwards that a
 * negative Climb pulls back down.
 */
using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>What buildings and the landscape give off. Scale the emitter's object to suit.</summary>
public static class SceneryEffects
{
    /// <summary>
    /// Rate times Life gives the load of one emitter, here about 15 puffs alive at once, so raising
    /// either costs in proportion.
    /// </summary>
    public static readonly ParticleEffect ChimneySmoke = new(new ParticleLayer(ParticleShape.Billow)
    {
        Rate = 3,
        Life = 5,
        Scatter = 0.4f,
        Size = (2.6f, 10),
        Cone = (0, 12),
        Speed = (4, 6),
        Climb = 3.4f,
        Drift = 1,
        Spin = 0.4f,
        Color = Color.Hex(0x8E8A86, 0.6f),
        Fade = (0.04f, 0.15f),
    })
    { Loops = true };

    /// <summary>From the mouth of a cooling tower.</summary>
    public static readonly ParticleEffect Steam = new(new ParticleLayer(ParticleShape.Billow)
    {
        Rate = 2.2f,
        Life = 8,
        Scatter = 4,
        Size = (15, 30),
        Cone = (0, 12),
        Speed = (4, 6),
        Climb = 4,
        Drift = 1,
        Spin = 0.2f,
        Color = Color.Hex(0xF4F6F8, 0.7f),
        Fade = (0.08f, 0.25f),
    })
    { Loops = true, Reach = 60 };

    /// <summary>The spray at the foot of a fall.</summary>
    public static readonly ParticleEffect Waterfall = new(
        new(ParticleShape.Wisp)
        {
            Rate = 7,
            Life = 2.6f,
            Scatter = 2.5f,
            Size = (3, 9),
            Cone = (10, 80),
            Speed = (2, 5),
            Climb = 1.2f,
            Drift = 0.4f,
            Spin = 0.5f,
            Color = Color.Hex(0xF4FAFF, 0.6f),
            Fade = (0.12f, 0.2f),
        },
        new(ParticleShape.Wisp)
        {
            Rate = 16,
            Life = 0.9f,
            Scatter = 2.5f,
            Size = (0.8f, 1.8f),
            Cone = (0, 50),
            Speed = (4, 9),
            Drag = 0.6f,
            Climb = -22,
            Pose = ParticlePose.Streak,
            Stretch = 0.15f,
            Fade = (0.1f, 0.5f),
        })
    { Loops = true, Reach = 20 };

    /// <summary>
    /// Sets no Speed or Cone, so the wisps are moved by Drift instead of being thrown. About 81 are
    /// alive at once, spread widely by Scatter. Reach is larger than Scatter and the greatest Size
    /// together, 150 + 52 = 202, and should grow with them.
    /// </summary>
    public static readonly ParticleEffect DustStorm = new(new ParticleLayer(ParticleShape.Wisp)
    {
        Rate = 9,
        Life = 9,
        Scatter = 150,
        Offset = new(0, 7, 0),
        Size = (34, 52),
        Drift = 5,
        Drag = 3,
        Spin = 0.25f,
        Color = Color.Hex(0xE0CBA0, 0.45f),
        Fade = (0.35f, 0.55f),
    })
    { Loops = true, Reach = 260 };
}
