using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DosBandos.Studio.Signal;

/// <summary>The outside programs that the studio calls: a speaker, a resampler and an encoder.</summary>
static class Programs
{
    /// <summary>Speaks a line, trimmed of silence. A tape speed below 1 makes the speaker slower, deeper and larger.</summary>
    public static Sound Speak(string line, string voice, int pitch, int wordsPerMinute, double tapeSpeed = 1)
    {
        var wave = Run("espeak-ng", $"--stdout -a 70 -v {voice} -p {pitch} -s {wordsPerMinute} \"{line}\"", []);
        const string Trim = "silence 1 0.002 0.2% reverse";
        var raw = Run("sox", $"-V1 -R -t wav - -t f32 - speed {tapeSpeed} rate {Sound.Rate} {Trim} {Trim}", wave);
        return new Sound(MemoryMarshal.Cast<byte, float>(raw).ToArray()).Normalise();
    }

    public static void WriteOgg(Sound[] channels, string path)
    {
        var interleaved = new short[channels.Length * channels[0].Samples.Length];
        for (var i = 0; i < interleaved.Length; i++)
        {
            interleaved[i] = (short)MathF.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);
        }

        // The encoder's error differs on the two sides of a loop's seam, so loops get more bits.
        var quality = channels is [{ IsLoop: true }] ? 8 : channels.Length == 1 ? 4 : 2;
        var options = $"--quiet --raw --raw-chan {channels.Length} --raw-rate {Sound.Rate} --quality {quality} --serial 1 -";
        File.WriteAllBytes(path, Run("oggenc", options, MemoryMarshal.AsBytes(interleaved.AsSpan()).ToArray()));
    }

    static byte[] Run(string program, string arguments, byte[] input)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new InvalidOperationException($"{program} {arguments} failed.");
    }
}
