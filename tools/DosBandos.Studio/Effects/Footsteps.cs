/*
 * Synthesises footsteps as loops, plus the single Boot step that the soldier's landing also uses.
 * Each loop is a whole number of paces long, so the rhythm carries over the seam.
 */
namespace DosBandos.Studio.Effects;

static class Footsteps
{
    /// <summary>Eight running paces, with the kit swinging on every other one.</summary>
    public static Sound Soldier(Synth synth)
    {
        const double Pace = 0.33;
        // Add changes the loop in place, so its result can be dropped below.
        var loop = Sound.Silence(8 * Pace).Looped();
        for (var step = 0; step < 8; step++)
        {
            // The small random delay keeps the paces from sounding mechanical, and is never
            // negative.
            var at = step * Pace + synth.Between(0.02, 0.035);
            loop.Add(Boot(synth), synth.Between(0.75, 1), at);
            if (step % 2 == 1) loop.Add(Synth.Ring(0.015, synth.Between(3000, 3500), 5200), 0.06, at + 0.11);
        }
        return loop;
    }

    /// <summary>One foot falls and the other is dragged after it, to a rattling breath.</summary>
    public static Sound Zombie(Synth synth)
    {
        const double Pace = 0.8;
        var loop = Sound.Silence(4 * Pace).Looped();
        for (var step = 0; step < 4; step++)
        {
            var at = step * Pace + synth.Between(0.02, 0.06);
            var drag = synth.Noise(0.42).BandPass(Glide(700, 1500, 0.3), 0.9).Shape(synth.Wander(0.42, 90, 0.2, 1)).Fade(0.15, 0.15);
            // The last drag starts by 2.72 s at the latest and lasts 0.42 s, so it ends before the
            // loop's 3.2 s.
            loop.Add(Synth.Thump(110, 55, 0.04).Add(synth.Puff(330, 0.03), 0.8), 1, at).Add(drag.Normalise(), 0.4, at + 0.26);
        }
        var breath = synth.Noise(1.2).BandPass(560, 5).Shape(Wobble(0.5, 0.5, 27)).Fade(0.5, 0.6);
        return loop.Add(breath.Normalise(), 0.3, at: 0.9);
    }

    /// <summary>Heel, then sole, on grit.</summary>
    public static Sound Boot(Synth synth) => Sound.Silence(0.25)
        .Add(Synth.Thump(synth.Between(150, 185), 80, 0.018), 0.8)
        .Add(synth.Puff(synth.Between(420, 620), 0.016), 0.7)
        .Add(synth.Puff(synth.Between(1100, 1600), 0.022), 0.35, at: 0.045)
        .Add(synth.Gravel(0.16, 45), 0.4, at: 0.01);
}
