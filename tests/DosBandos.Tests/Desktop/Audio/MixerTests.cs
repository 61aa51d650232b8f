/*
 * Runs the mixer without a sound device: sources in a small world play sine tones, and the tests
 * measure what comes out. Listen moves mixer and world on together and appends to left and right,
 * which keep everything heard since the test began. From that, Cycles tells pitch and length, Peak
 * tells loudness and AssertNoClick finds jumps. xUnit gives each case a new world and mixer.
 */
using DosBandos.Desktop.Audio;
using DosBandos.Platform.Audio;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;
using DosBandos.Platform.Visuals;

namespace DosBandos.Tests.Desktop.Audio;

public class MixerTests
{
    /// <summary>
    /// The rates differ, so each tone has to be resampled on its way out.
    /// </summary>
    const int DeviceRate = 48000, ClipRate = 22050;
    const float Amplitude = 0.1f, Hertz = 210;

    /// <summary>The most that the test tone moves from one sample to the next, with room for a gliding gain.</summary>
    const float SmoothStep = 1.2f * Amplitude * MathF.Tau * Hertz / DeviceRate;

    readonly World world = new(new Device(), new MemorySettings(), name => new Scene(name));
    readonly Mixer mixer = new(DeviceRate);
    readonly List<float> left = [], right = [];

    /// <summary>
    /// Add puts its objects into Scenes.Base, so a scene must be there before a test begins.
    /// </summary>
    public MixerTests() => world.Scenes.Add(new Scene("Stage"));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_clip_plays_once_at_its_own_pitch_and_length(bool streamed)
    {
        Add(new SoundSource { Clip = Tone(seconds: 7, streamed) }).Play();

        float[] heard = Listen(7.5f);

        // 7 seconds at 210 Hz make 1470 cycles; a wrong rate would change the count or the length.
        Assert.InRange(Cycles(heard), 7 * Hertz - 1, 7 * Hertz + 1);
        // Silence is expected from 0.05 seconds after the end, and clicks are looked for until
        // 0.01 seconds before it, so the end itself is left out of both.
        Assert.Equal(0, Peak(heard[(int)(7.05f * DeviceRate)..]));
        AssertNoClick(heard[..(int)(6.99f * DeviceRate)]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_loop_goes_round_and_follows_volume_and_stop_without_a_click(bool streamed)
    {
        // 0.1 seconds hold exactly 21 cycles, so the tone joins up with itself and any click at
        // the seam comes from the mixer.
        SoundSource source = Add(new SoundSource { Clip = Tone(seconds: 0.1f, streamed), Loop = true });
        source.Play();
        Assert.InRange(Cycles(Listen(7)), 7 * Hertz - 2, 7 * Hertz + 1);

        source.Volume = 0.3f;
        Assert.Equal(0.3f * Amplitude, SettledPeak(), tolerance: 0.001f);
        source.Stop();
        Assert.Equal(0, SettledPeak());
        // Takes in the whole recording, with the change of volume and the stop.
        AssertNoClick([.. left]);
    }

    [Fact]
    public void A_paused_clip_keeps_its_place_and_playing_again_starts_it_over()
    {
        SoundSource source = Add(new SoundSource { Clip = Tone(seconds: 1) });
        source.Play();
        Listen(0.5f);
        source.Pause();
        // The first of the two seconds is left out, to give the sound time to die away.
        Assert.Equal(0, Peak(Listen(2)[DeviceRate..]));

        source.Resume();
        // Half of the clip was heard before the pause, so at most half is left. Had it started
        // over, the result would be near 1.
        Assert.InRange(Cycles(Listen(1)) / Hertz, 0.4f, 0.5f);

        source.Play();
        Listen(0.5f);
        source.Play();
        // The clip is half played when Play is called again. Going on from there would give about
        // 0.5 instead of a whole second.
        Assert.InRange(Cycles(Listen(1.5f)) / Hertz, 0.98f, 1.02f);
    }

    [Fact]
    public void One_shots_add_up_and_may_be_louder_than_their_clip()
    {
        SoundSource source = Add(new SoundSource());
        source.PlayOneShot(Tone(seconds: 1), volume: 4);
        source.PlayOneShot(Tone(seconds: 1));

        // Both tones start in the same step and so rise together: 4 * 0.1 + 0.1 = 0.5.
        Assert.Equal(5 * Amplitude, SettledPeak(), tolerance: 0.005f);
    }

    [Fact]
    public void A_hundred_guns_neither_clip_nor_stop_the_music()
    {
        SoundSource source = Add(new SoundSource { Clip = Tone(seconds: 1), Loop = true });
        SoundClip[] guns = [.. Enumerable.Range(0, 20).Select(_ => Tone(seconds: 0.5f))];
        source.Play();
        // Ten bursts of a hundred shots, each followed by 0.05 seconds of listening, so that the
        // half-second shots of several bursts overlap.
        for (int shot = 0; shot < 1000; shot++)
        {
            source.PlayOneShot(guns[shot % guns.Length], volume: 4);
            if (shot % 100 == 99)
            {
                Listen(0.05f);
            }
        }

        Listen(2.5f);
        // A hundred shots at 4 * 0.1 would add up to 40, far beyond full scale. The peak must stay
        // below it, yet be high enough to show that the guns are heard. Once they are over, the
        // music must be back at its own level.
        Assert.InRange(Peak([.. left]), 0.8f, 0.95f);
        Assert.Equal(Amplitude, SettledPeak(), tolerance: 0.002f);
    }

    [Fact]
    public void A_crowd_of_one_sound_leaves_room_for_a_quieter_one()
    {
        SoundSource source = Add(new SoundSource());
        SoundClip gun = Tone(seconds: 0.2f);
        for (int shot = 0; shot < 200; shot++)
        {
            source.PlayOneShot(gun);
        }

        source.PlayOneShot(Tone(seconds: 2), volume: 0.5f);
        Listen(1);

        // The guns last 0.2 seconds and are over by now, so what remains is the quiet tone, if the
        // 200 shots before it did not crowd it out.
        Assert.Equal(0.5f * Amplitude, SettledPeak(), tolerance: 0.002f);
    }

    [Fact]
    public void A_placed_sound_fades_with_distance_and_leans_to_its_side()
    {
        Add(new Camera { Enabled = true });
        SoundSource waterfall = Add(new SoundSource { Clip = Tone(seconds: 1), Loop = true, Reach = 100, PlayOnActivation = true });

        float PeakFrom(float x, float z)
        {
            waterfall.Owner.Position = new Vector3(x, 0, z);
            return SettledPeak();
        }

        Assert.Equal(Amplitude, PeakFrom(0, 0), tolerance: 0.001f);
        Assert.InRange(PeakFrom(0, 50), 0.1f * Amplitude, 0.6f * Amplitude);
        Assert.Equal(0, PeakFrom(0, 101));
        // PeakFrom is evaluated first, so right already ends with what was heard from the new
        // place. The last 1000 samples hold more than four cycles, enough to catch a crest.
        Assert.True(2 * PeakFrom(30, 0) < Peak([.. right[^1000..]]));
    }

    [Fact]
    public void A_clip_that_is_slow_to_decode_holds_up_nothing_and_loses_nothing()
    {
        using var decodable = new ManualResetEventSlim();
        short[] samples = Tone(seconds: 1).Samples;
        // Decoding blocks until the test sets the event. The time limit keeps a failed test from
        // leaving a thread waiting for ever.
        var slow = new SoundClip("Slow", 1, ClipRate, 1, () => decodable.Wait(TimeSpan.FromSeconds(30)) ? samples : []);
        var buffer = new float[DeviceRate];

        Add(new SoundSource()).PlayOneShot(slow);
        // Listen would wait for the decoding to end, so the mixer is called directly here.
        mixer.Follow(world);
        mixer.Mix(buffer);
        Assert.Equal(0, Peak(buffer));

        decodable.Set();
        // All 210 cycles must come: the start of the sound is put off, not skipped.
        Assert.InRange(Cycles(Listen(1.2f)), Hertz - 1, Hertz + 1);
    }

    static SoundClip Tone(float seconds, bool streamed = false)
    {
        short[] samples = [.. Enumerable.Range(0, (int)MathF.Round(seconds * ClipRate))
            .Select(i => (short)(short.MaxValue * Amplitude * Math.Sin(Math.Tau * Hertz * i / ClipRate)))];

        // Each reader counts for itself, so that a clip can be opened again from its beginning.
        // When the samples run out it returns 0.
        SampleReader Open()
        {
            int taken = 0;
            return buffer =>
            {
                int count = Math.Min(buffer.Length, samples.Length - taken);
                samples.AsSpan(taken, count).CopyTo(buffer);
                taken += count;
                return count;
            };
        }

        return new SoundClip("Tone", seconds, ClipRate, channels: 1, () => samples) { OpenStream = streamed ? Open : null };
    }

    static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Counts the steps from zero or below to above zero, of which a sine has one in each period.
    /// </summary>
    static float Cycles(float[] samples) => samples.Zip(samples[1..]).Count(pair => pair is ( <= 0, > 0));

    /// <summary>
    /// SmoothStep comes to about 0.0033, while a tone cut off at its crest would jump by 0.1.
    /// </summary>
    static void AssertNoClick(float[] samples) =>
        Assert.InRange(samples.Zip(samples[1..], (before, after) => Math.Abs(after - before)).Max(), 0, SmoothStep);

    T Add<T>(T component)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Add(component);
        world.Scenes.Base.Add(owner);
        return component;
    }

    /// <summary>Runs the world and the device in step, and returns what the left ear heard.</summary>
    float[] Listen(float seconds)
    {
        int start = left.Count;
        // Two channels, interleaved, for the length of one world step.
        var buffer = new float[2 * DeviceRate / Clock.StepsPerSecond];
        for (int step = 0; step < MathF.Round(seconds * Clock.StepsPerSecond); step++)
        {
            mixer.Follow(world);
            // Waiting here keeps the results independent of how fast the machine decodes.
            Assert.True(SpinWait.SpinUntil(() => !mixer.IsDecoding, TimeSpan.FromMinutes(2)));
            mixer.Mix(buffer);
            left.AddRange(buffer.Where((_, i) => i % 2 == 0));
            right.AddRange(buffer.Where((_, i) => i % 2 == 1));
            world.Step();
        }

        return [.. left[start..]];
    }

    /// <summary>
    /// The first 0.2 seconds let a gliding gain come to rest; the 0.1 seconds measured hold 21
    /// cycles.
    /// </summary>
    float SettledPeak()
    {
        Listen(0.2f);
        return Peak(Listen(0.1f));
    }
}
