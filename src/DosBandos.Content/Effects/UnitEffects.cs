using DosBandos.Platform.Visuals;

namespace DosBandos.Content.Effects;

/// <summary>What units give off. Exhausts blow along their object's forward axis, which points aft.</summary>
public static class UnitEffects
{
    public static readonly ParticleEffect Dust = new() { Loops = true };
    public static readonly ParticleEffect DamageSmoke = new() { Loops = true };
    public static readonly ParticleEffect WingVapour = new() { Loops = true };
    public static readonly ParticleEffect JetExhaust = new() { Loops = true };

    public static readonly TrailStyle Contrail = new(1.6f, 0.35f, 1.4f, new(1, 1, 1, 0.22f), new(1, 1, 1, 0), Blending.Translucent);
}
