namespace DosBandos.Studio.Voices;

/// <summary>A field radio: the key clicks, a narrow overdriven voice rides on hiss, and the squelch closes with a burst.</summary>
static class Radio
{
    const double LeadIn = 0.06, Squelch = 0.11;

    public static Func<Synth, Sound> Says(Speaker speaker, string line) => synth =>
    {
        var voice = Programs.Speak(line, speaker.Voice, speaker.Pitch, speaker.WordsPerMinute)
            .HighPass(330).Boost(2300, 0.9, 2.4).Drive(2.4);
        var released = LeadIn + voice.Seconds + 0.03;
        return Sound.Silence(released + Squelch + 0.04)
            .Add(synth.Puff(1700, 0.006), 0.6)
            .Add(synth.Noise(released).BandPass(speaker.BackgroundHertz, 0.6).Normalise(), 0.05)
            .Add(voice, 1, LeadIn)
            .Add(synth.Noise(Squelch).BandPass(2100, 0.8).Fade(0.004, 0.04).Normalise(), 0.42, released)
            .Add(synth.Puff(900, 0.004), 0.35, released + Squelch - 0.02)
            .HighPass(280).LowPass(3900).LowPass(3900, q: 1);
    };
}
