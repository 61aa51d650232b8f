namespace DosBandos.Studio.Effects;

/// <summary>Landings and collisions.</summary>
static class Bumps
{
    /// <summary>Two boots and a jingle of kit.</summary>
    public static Sound Soldier(Synth synth) => Sound.Silence(0.4)
        .Add(Footsteps.Boot(synth))
        .Add(Synth.Thump(130, 65, 0.04), 0.8)
        .Add(Footsteps.Boot(synth), 0.7, at: 0.045)
        .Add(Synth.Ring(0.025, 3300, 4900, 6100), 0.1, at: 0.09);

    /// <summary>The springs bottom out and the panels rattle.</summary>
    public static Sound Jeep(Synth synth) => Sound.Silence(0.7)
        .Add(Synth.Thump(150, 68, 0.06))
        .Add(synth.Puff(520, 0.04), 0.8)
        .Add(Synth.Ring(0.05, 347, 590, 1010, 1660), 0.45, at: 0.02)
        .Add(Synth.Ring(0.03, 770, 1310, 2150), 0.25, at: 0.14)
        .Add(synth.Gravel(0.45, 50), 0.3)
        .Drive(1.8);

    /// <summary>Sixty tons, and the tracks slapping down after them.</summary>
    public static Sound Tank(Synth synth) => Sound.Silence(1.1)
        .Add(Synth.Thump(100, 42, 0.13))
        .Add(synth.Blast(1500, 200, 0.1), 0.8)
        .Add(Synth.Ring(0.14, 143, 229, 388, 641, 1030), 0.5)
        .Add(synth.Scatter(Sound.Silence(0.5), 14, () => Engines.TrackLink(synth)).Strike(0.25), 0.4, at: 0.05)
        .Drive(2.2);

    /// <summary>Each main wheel chirps as it spins up.</summary>
    public static Sound Plane(Synth synth) => Sound.Silence(0.9)
        .Add(Synth.Thump(130, 60, 0.07), 0.8)
        .Add(Skid(synth, 1350, 0.22), 0.6)
        .Add(Skid(synth, 1180, 0.34), 0.5, at: 0.19)
        .Add(synth.Rumble(400, 0.17), 0.5);

    /// <summary>Hollow skids touch one after the other and scrape.</summary>
    public static Sound Helicopter(Synth synth) => Sound.Silence(0.8)
        .Add(Synth.Thump(140, 75, 0.05), 0.8)
        .Add(Synth.Ring(0.08, 262, 723, 1410, 2340), 0.6)
        .Add(Synth.Thump(120, 65, 0.05), 0.6, at: 0.12)
        .Add(Synth.Ring(0.09, 247, 681, 1335, 2205), 0.45, at: 0.12)
        .Add(synth.Puff(1900, 0.09, q: 2), 0.3, at: 0.13)
        .Drive(1.5);

    static Sound Skid(Synth synth, double hertz, double seconds) =>
        synth.Saw(seconds, synth.Wander(seconds, 160, hertz * 0.9, hertz * 1.08))
            .Add(synth.Noise(seconds), 1.2).BandPass(hertz * 1.3, 1.5).Strike(seconds / 2, attack: 0.015).Normalise();
}
