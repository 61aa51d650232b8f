namespace DosBandos.Studio.Effects;

static class Buttons
{
    /// <summary>A toggle switch: the press, then the spring snapping over.</summary>
    public static Sound Click(Synth synth) => Sound.Silence(0.13)
        .Add(synth.Crack(2500, 0.0015), 0.5)
        .Add(Synth.Ring(0.006, 1150, 2630), 0.5)
        .Add(synth.Crack(1800, 0.002), 0.7, at: 0.028)
        .Add(Synth.Ring(0.012, 1720, 2950, 4400, 620), 1, at: 0.028);

    /// <summary>A heavy latch falling shut.</summary>
    public static Sound Clack(Synth synth) => Sound.Silence(0.24)
        .Add(synth.Puff(1500, 0.008), 0.5)
        .Add(Synth.Thump(260, 140, 0.02), 0.7, at: 0.05)
        .Add(synth.Crack(1000, 0.004), 0.6, at: 0.05)
        .Add(Synth.Ring(0.024, 540, 910, 1480, 2310), 1, at: 0.05);
}
