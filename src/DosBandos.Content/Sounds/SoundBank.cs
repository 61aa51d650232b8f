using DosBandos.Game.Core;
using DosBandos.Platform.Audio;

namespace DosBandos.Content.Sounds;

/// <summary>The game's recordings, shared by every world. They are rendered by tools/DosBandos.Studio and embedded from Clips/.</summary>
public static class SoundBank
{
    /// <summary>Anything longer is decoded as it plays: the music would take 65 MB if it were kept.</summary>
    const float LongestKeptSeconds = 16;

    static readonly Lazy<SoundClip>[] Clips = [.. Enum.GetValues<Clip>().Select(clip => new Lazy<SoundClip>(() => Load(clip)))];

    /// <summary>Decodes nothing: only the file's first and last pages are read.</summary>
    public static SoundClip Get(Clip clip) => Clips[(int)clip].Value;

    static SoundClip Load(Clip clip)
    {
        var file = new OggFile($"{clip}.ogg");
        float duration = (float)file.Frames / file.SampleRate;
        return new SoundClip(clip.ToString(), duration, file.SampleRate, file.Channels, file.DecodeAll)
        {
            OpenStream = duration > LongestKeptSeconds ? file.OpenReader : null,
        };
    }
}
