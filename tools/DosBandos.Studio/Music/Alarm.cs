using static DosBandos.Studio.Music.Band;
using static DosBandos.Studio.Music.Drums;

namespace DosBandos.Studio.Music;

/// <summary>An air-raid siren winding up and down over a heartbeat of drums and two chords a semitone apart.</summary>
static class Alarm
{
    public static Sound[] Play(Synth synth)
    {
        var score = new Score(synth, tempo: 120, beatsPerBar: 4, bars: 8, tailSeconds: 0.5);
        score.Section("Cm Cm Db Db Cm Cm Db G", 0.7)
            .Figure(Cellos, "G2", "0000000000000000", 0.8).Figure(Trombones, "F2", "0-----..")
            .Beat(WarDrum, "X.x.....X.x.....").Beat(Hat, "XxXx");

        var channels = score.Mix();
        var siren = Siren(synth, channels[0].Seconds);
        return [.. channels.Select((channel, i) => channel.Add(siren, 0.2).Add(siren.Reverberation(2.5, size: 2 + i * 0.3), 0.1))];
    }

    // The rotor has two rings of ports, ten and twelve: a minor third.
    static Sound Siren(Synth synth, double seconds)
    {
        var effort = Through((0, 0), (2.4, 1), (4.5, 1), (8, 0.18), (10.2, 1), (12.5, 1), (seconds, 0));
        double Speed(double t) => 0.3 + 0.7 * Math.Sin(effort(t) * Math.PI / 2);
        return synth.Saw(seconds, t => 523 * Speed(t))
            .Add(synth.Saw(seconds, t => 523 * 1.2 * Speed(t)), 0.8)
            .LowPass(2200).HighPass(250).Shape(Speed).Fade(0.3, 1);
    }
}
