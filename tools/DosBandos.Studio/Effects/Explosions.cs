/*
 * Builds impacts and explosions by layering short synthesised parts over silence. The order of
 * each chain matters: what is added before Drive goes through it as one mix, while ricochet,
 * gravel and scrap come after it and keep their own character. InValley, where used, comes last so
 * that it acts on the debris too. Fireball and Scrap supply the parts that the larger blasts share
 * or repeat.
 */
namespace DosBandos.Studio.Effects;

static class Explosions
{
    /// <summary>A smack in the dirt and the whine of a ricochet.</summary>
    public static Sound BulletImpact(Synth synth) => Sound.Silence(0.4)
        .Add(synth.Crack(3000, 0.002), 0.7)
        .Add(synth.Puff(750, 0.016))
        .Add(Synth.Thump(240, 110, 0.014), 0.5)
        .Drive(2)
        .Add(synth.Noise(0.3).BandPass(Glide(4600, 1900, 0.12), 28).Strike(0.08, attack: 0.02).Normalise(), 0.2, at: 0.01)
        .Add(synth.Gravel(0.3, 24), 0.25, at: 0.03);

    /// <summary>
    /// Crack, fireball, thump and rumble all start at 0 and are driven together; the gravel joins
    /// 0.2 s later, undriven.
    /// </summary>
    public static Sound Missile(Synth synth) => Sound.Silence(2.2)
        .Add(synth.Crack(800, 0.02), 0.8)
        .Add(Fireball(synth, 4800, 520, 0.24))
        .Add(Synth.Thump(130, 48, 0.1), 0.5)
        .Add(synth.Rumble(220, 0.42), 0.35)
        .Drive(2.8)
        .Add(synth.Gravel(1.3, 90), 0.16, at: 0.2)
        .InValley(0.3, ringSeconds: 2);

    /// <summary>A deep crump, and the earth it threw coming down.</summary>
    public static Sound Shell(Synth synth) => Sound.Silence(3.2)
        .Add(synth.Crack(400, 0.01), 0.6)
        .Add(Fireball(synth, 2200, 260, 0.36))
        .Add(Synth.Thump(95, 36, 0.2), 0.7, at: 0.015)
        .Add(synth.Rumble(150, 0.64), 0.45)
        .Drive(3.5)
        .Add(synth.Gravel(2.2, 320).Fade(0.3, 0.5), 0.3, at: 0.4)
        .InValley(0.35, ringSeconds: 2.8);

    /// <summary>The hull bursts, the fuel follows, and scrap rings on the ground.</summary>
    public static Sound Vehicle(Synth synth) => Sound.Silence(3.4)
        .Add(synth.Crack(900, 0.018), 0.8)
        .Add(Fireball(synth, 5500, 600, 0.16))
        .Add(Synth.Ring(0.2, 233, 371, 612, 947, 1420, 2110), 0.3)
        .Add(Synth.Thump(140, 45, 0.12), 0.5)
        .Add(Fireball(synth, 2600, 380, 0.45), 0.85, at: 0.19)
        .Add(synth.Rumble(180, 0.62), 0.4, at: 0.19)
        .Drive(3)
        .Add(synth.Scatter(Sound.Silence(2), 22, () => Scrap(synth)).Strike(0.9), 0.28, at: 0.5)
        .InValley(0.3, ringSeconds: 2.6);

    /// <summary>The flash cracks, the shock front arrives, and the wind and thunder take a long time to pass.</summary>
    public static Sound AtomicBomb(Synth synth)
    {
        // The 11 s appears three times, as the noise's length, the last point of the filter sweep
        // and the length of the wander; change them together. Added at 1 s, the wind ends at 12 s,
        // within the 15 s clip.
        var wind = synth.Noise(11).BandPass(Through((0, 250), (2, 1100), (11, 220)), 1.4).Shape(synth.Wander(11, 6, 0.5, 1));
        // The second fireball, the thump and the deepest rumble share the 0.5 s delay that parts
        // shock from flash, so they must move as a group.
        return Sound.Silence(15)
            .Add(synth.Crack(600, 0.06), 0.7)
            .Add(Fireball(synth, 7000, 500, 0.4), 0.7)
            .Add(Synth.Thump(110, 30, 0.9), 0.5, at: 0.5)
            .Add(Fireball(synth, 3600, 190, 2.1), 1, at: 0.5)
            .Add(synth.Rumble(130, 2.9), 0.9, at: 0.5)
            .Add(synth.Rumble(320, 1.2), 0.35, at: 3.6)
            .Add(synth.Rumble(220, 1.4), 0.25, at: 6.5)
            .Add(wind.Strike(3.2, attack: 2).Normalise(), 0.25, at: 1)
            .Drive(3.5)
            .Add(synth.Gravel(7, 700).Fade(1.5, 1), 0.14, at: 2)
            .InValley(0.4, ringSeconds: 6);
    }

    /// <summary>
    /// The flicker lasts six decays: 0.24 gives 1.44 s. Normalising comes last because the flicker
    /// lowers the level by a varying amount, and callers' gains rely on a common peak.
    /// </summary>
    static Sound Fireball(Synth synth, double fromHertz, double toHertz, double decay) =>
        synth.Blast(fromHertz, toHertz, decay).Shape(synth.Wander(decay * 6, 45, 0.45, 1)).Normalise();

    static Sound Scrap(Synth synth)
    {
        // One pitch is drawn per call and the other two keep fixed ratios to it, so 1000 gives
        // 1590 and 2710. Ratios that aren't whole numbers make it clank rather than sing.
        var hertz = synth.Between(500, 2100);
        return Synth.Ring(synth.Between(0.015, 0.06), hertz, hertz * 1.59, hertz * 2.71).Add(synth.Crack(2000, 0.002), 0.6);
    }
}
