namespace DosBandos.Studio.Effects;

/// <summary>Engine loops. Every pitch and beat fits the loop a whole number of times.</summary>
static class Engines
{
    const double Seconds = 4;

    /// <summary>A generator's hum under the whine of the traverse motor and its gear teeth.</summary>
    public static Sound Turret(Synth synth) => Loop()
        .Add(Drone(synth, _ => 100).LowPass(420, q: 2).Normalise(), 0.7)
        .Add(Drone(synth, Wobble(380, 9, 0.5)).BandPass(1100, 2).Normalise(), 0.3)
        .Add(Beats(12, _ => synth.Puff(2100, 0.005, q: 4)), 0.22)
        .Add(Hiss(synth, 700, 0.7), 0.25);

    /// <summary>Four cylinders through a short exhaust, with tyres on gravel.</summary>
    public static Sound Jeep(Synth synth) => Loop()
        .Add(Cylinders(synth, firingsPerSecond: 68, [1, 0.62, 0.85, 0.7], exhaustHertz: 190).Boost(520, 2, 2.5).Drive(2.2))
        .Add(Drone(synth, Wobble(612, 6, 0.75)).BandPass(1250, 3).Normalise(), 0.05)
        .Add(Beats(34, _ => synth.Puff(2800, 0.002, q: 2)), 0.12)
        .Add(Hiss(synth, 1300, 0.5), 0.14);

    /// <summary>A big slow diesel, clattering links and a squealing idler.</summary>
    public static Sound Tank(Synth synth) => Loop()
        .Add(Cylinders(synth, firingsPerSecond: 42, [1, 0.6, 0.9, 0.5, 0.8, 0.65], exhaustHertz: 105).Boost(310, 1.5, 2.5).Drive(2.8))
        .Add(Beats(9, _ => TrackLink(synth)), 0.42)
        .Add(Beats(9.75, _ => TrackLink(synth)), 0.3)
        .Add(Hiss(synth, 2350, 35).Shape(synth.Wander(Seconds, 5, 0, 1)), 0.13)
        .Add(Hiss(synth, 130, 0.7), 0.5);

    /// <summary>The roar of the exhaust, the turbine's whine and the beat of two airscrews slightly out of step.</summary>
    public static Sound Plane(Synth synth) => Loop()
        .Add(Hiss(synth, 260, 0.5).Shape(synth.Wander(Seconds, 20, 0.7, 1)))
        .Add(Hiss(synth, 1700, 0.6), 0.4)
        .Add(Hiss(synth, 3900, 40), 0.14)
        .Add(Drone(synth, Wobble(2600, 12, 0.5)).LowPass(3000).Normalise(), 0.025)
        .Add(Drone(synth, _ => 112).LowPass(900).Normalise(), 0.25)
        .Add(Drone(synth, _ => 113.5).LowPass(700).Normalise(), 0.15);

    /// <summary>Blade slap over the tail rotor's buzz and the turbine.</summary>
    public static Sound Helicopter(Synth synth) => Loop()
        .Add(Beats(12, blade => BladeSlap(synth).Gain(blade % 2 == 0 ? 1 : 0.8)).Drive(1.8))
        .Add(Hiss(synth, 800, 0.6).Shape(Wobble(0.6, 0.4, 12)), 0.3)
        .Add(Drone(synth, _ => 87).BandPass(350, 1).Normalise(), 0.14)
        .Add(Hiss(synth, 4700, 50), 0.07);

    public static Sound TrackLink(Synth synth)
    {
        var pitch = synth.Between(0.92, 1.08);
        return Synth.Ring(0.018, 640 * pitch, 1090 * pitch, 1730 * pitch, 2900 * pitch)
            .Add(synth.Puff(1800, 0.005), 0.8).Gain(synth.Between(0.6, 1));
    }

    static Sound BladeSlap(Synth synth) => Synth.Thump(135, 62, 0.022).Add(synth.Blast(2400, 380, 0.016), 0.9);

    // No two firings are quite alike, and the cylinders differ in strength: that is an engine's lope.
    static Sound Cylinders(Synth synth, double firingsPerSecond, double[] strengths, double exhaustHertz) =>
        Beats(firingsPerSecond, firing => Synth.Ring(0.011, exhaustHertz, exhaustHertz * 0.5, exhaustHertz * 2.3)
            .Add(synth.Puff(exhaustHertz * 4, 0.005, q: 0.7), 0.45)
            .Gain(strengths[firing % strengths.Length] * synth.Between(0.85, 1)));

    static Sound Beats(double perSecond, Func<int, Sound> beat)
    {
        var loop = Loop();
        for (var i = 0; i < perSecond * Seconds; i++) loop.Add(beat(i), at: (i + 0.5) / perSecond);
        return loop.Normalise();
    }

    static Sound Drone(Synth synth, Curve hertz) => synth.Saw(Seconds, hertz).Looped();

    static Sound Hiss(Synth synth, double hertz, double q) => synth.Noise(Seconds).Looped().BandPass(hertz, q).LowPass(hertz * 4).Normalise();

    static Sound Loop() => Sound.Silence(Seconds).Looped();
}
