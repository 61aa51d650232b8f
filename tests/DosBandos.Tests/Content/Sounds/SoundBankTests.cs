/*
 * Judges the clips of the sound bank by their samples: length, loudness, peak, offset, the seam of
 * a loop, and whether two clips begin alike. Decode brings streamed clips and those held in memory
 * to the same form, numbers from -1 to 1 with the channels interleaved.
 */
using DosBandos.Content.Sounds;
using DosBandos.Game.Core;
using DosBandos.Platform.Audio;

namespace DosBandos.Tests.Content.Sounds;

public class SoundBankTests
{
    static readonly Clip[] All = Enum.GetValues<Clip>();

    public static TheoryData<Clip> Clips => [.. All];

    /// <summary>
    /// Loops are picked by name. CancionTorreVigilancia has neither word in its name and is added
    /// by hand, as any other such loop must be.
    /// </summary>
    public static TheoryData<Clip> Loops =>
        [.. All.Where(clip => $"{clip}" is var name && (name.Contains("Motor") || name.Contains("Cascada"))), Clip.CancionTorreVigilancia];

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_clip_is_there_whole_audible_unclipped_and_centred(Clip name)
    {
        SoundClip clip = SoundBank.Get(name);
        double[] samples = Decode(clip);

        Assert.Equal(clip.Duration, (double)samples.Length / clip.Channels / clip.SampleRate, tolerance: 0.001);
        // Decibels below full scale: an Rms of 0.1 gives -20.
        Assert.InRange(20 * Math.Log10(Rms(samples)), -33, -14);
        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.97);
        Assert.InRange(samples.Average(), -0.002, 0.002);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_has_no_click_at_its_seam(Clip name)
    {
        const int Around = 1000;
        SoundClip clip = SoundBank.Get(name);
        double[] left = [.. Decode(clip).Where((_, i) => i % clip.Channels == 0)];
        double[] across = [.. left[^Around..], .. left[..Around]];
        double[] steps = [.. across.Zip(across[1..], (before, after) => after - before)];

        // The last 1000 samples stand before the first 1000, so step 999 is the one from the
        // clip's end to its beginning. It is measured against the usual step nearby, and the small
        // constant leaves room where the clip is almost silent.
        Assert.InRange(Math.Abs(steps[Around - 1]), 0, 3.5 * Rms(steps) + 0.0005);
    }

    [Fact]
    public void No_clip_stands_in_for_another_and_the_battle_songs_last_a_minute()
    {
        // Arrays would be compared by reference, so the samples are joined into text that Distinct
        // can compare.
        var openings = All.Select(SoundBank.Get).Select(clip => string.Join(' ', Decode(clip, mostSamples: 20_000)));

        Assert.Equal(All.Length, openings.Distinct().Count());
        Assert.All([Clip.CancionInGame0, Clip.CancionInGame1, Clip.CancionInGame2], song => Assert.True(SoundBank.Get(song).Duration >= 60));
    }

    static double Rms(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>Decodes as the mixer does, so that the songs are not kept in memory for the rest of the run.</summary>
    static double[] Decode(SoundClip clip, int mostSamples = int.MaxValue)
    {
        if (clip.OpenStream is null)
        {
            return [.. clip.Samples.Take(mostSamples).Select(sample => sample / 32768.0)];
        }

        // The extra second leaves room beyond the end: 2.5 seconds get a buffer for 3. A single
        // read has to deliver everything, and only the count it returns is kept.
        var samples = new short[Math.Min(mostSamples, (int)(clip.Duration + 1) * clip.SampleRate * clip.Channels)];
        return Array.ConvertAll(samples[..clip.OpenStream()(samples)], sample => sample / 32768.0);
    }
}
