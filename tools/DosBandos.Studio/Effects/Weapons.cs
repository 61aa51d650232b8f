/*
 * Layers each shot over a stretch of silence that sets its length, and the order of the calls
 * shapes the result. Whatever is added before Drive is driven as one sum, whatever is added after
 * it keeps its own tone, and InValley comes last so that the echo covers everything. Outdoors
 * reuses MachineGun and Howitzer, filtered, as distant fire.
 */
namespace DosBandos.Studio.Effects;

/// <summary>Shots and launches. Each is a crack, a body and a tail, with the gun's own mechanism heard after it.</summary>
static class Weapons
{
    public static Sound Rifle(Synth synth) => Sound.Silence(0.6)
        .Add(synth.Crack(2200, 0.005))
        .Add(synth.Puff(1300, 0.022, q: 0.6))
        .Add(Synth.Thump(340, 150, 0.018), 0.5)
        .Drive(2.5)
        .Add(Synth.Ring(0.008, 3100, 4700, 6200), 0.12, at: 0.06)
        .InValley(0.3, ringSeconds: 0.8);

    /// <summary>
    /// Rounds in a burst come 0.11 s apart in Outdoors, so these 0.7 s shots overlap there. The
    /// ring at 0.05 s still lands before the next round.
    /// </summary>
    public static Sound MachineGun(Synth synth) => Sound.Silence(0.7)
        .Add(synth.Crack(1400, 0.004), 0.8)
        .Add(synth.Blast(3800, 650, 0.04))
        .Add(Synth.Thump(200, 78, 0.035), 0.8)
        .Drive(3)
        .Add(Synth.Ring(0.014, 830, 1390, 2270), 0.18, at: 0.05)
        .InValley(0.25, ringSeconds: 0.9);

    /// <summary>The igniter pops, then the motor tears away, falling in pitch.</summary>
    public static Sound Missile(Synth synth)
    {
        // The last point sits at 1.7 s, the length of the noise; change the two together.
        var roar = synth.Noise(1.7).BandPass(Through((0, 700), (0.13, 2600), (0.6, 1100), (1.7, 420)), 1.3);
        var whistle = synth.Noise(1.7).BandPass(Glide(5200, 1700, 0.6), 14);
        // Both layers are normalised before the sum, so 0.3 is the whistle's share whatever the
        // filters took away.
        var motor = roar.Normalise().Add(whistle.Normalise(), 0.3).Shape(synth.Wander(1.7, 70, 0.55, 1)).Strike(0.42, attack: 0.09);
        return Sound.Silence(2)
            .Add(synth.Crack(900, 0.008), 0.6)
            .Add(Synth.Thump(170, 70, 0.05), 0.5)
            .Add(motor, 1.5, at: 0.02)
            .Add(synth.Rumble(260, 0.3), 0.4)
            .Drive(1.6)
            .InValley(0.2, ringSeconds: 1.5);
    }

    public static Sound TankCannon(Synth synth) => Sound.Silence(2)
        .Add(synth.Crack(1100, 0.012))
        .Add(synth.Blast(6000, 420, 0.11))
        .Add(Synth.Thump(160, 52, 0.11), 0.7)
        .Add(synth.Rumble(240, 0.38), 0.25)
        .Drive(4)
        .Add(Synth.Ring(0.07, 410, 687, 1130, 1790), 0.1, at: 0.42)
        .InValley(0.35, ringSeconds: 2);

    /// <summary>
    /// The ring goes in before Drive here, so it is driven with the blast; the falling whistle
    /// comes after and stays apart from it.
    /// </summary>
    public static Sound Howitzer(Synth synth) => Sound.Silence(3.2)
        .Add(synth.Crack(500, 0.015), 0.7)
        .Add(synth.Blast(2600, 230, 0.22))
        .Add(Synth.Thump(115, 38, 0.2), 0.8)
        .Add(Synth.Ring(0.2, 187, 301, 523), 0.12)
        .Add(synth.Rumble(170, 0.62), 0.35)
        .Drive(4)
        .Add(synth.Noise(1.6).BandPass(Glide(1900, 600, 0.7), 5).Strike(0.45, attack: 0.2).Normalise(), 0.12, at: 0.15)
        .InValley(0.5, ringSeconds: 3.2);
}
