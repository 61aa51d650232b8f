namespace DosBandos.Platform.Audio;

/// <summary>One-shot sounds waiting for a mixer. With nobody listening, the oldest are dropped.</summary>
public sealed class OneShotQueue
{
    const int Capacity = 256;

    readonly Queue<(SoundClip Clip, float Volume)> waiting = new(Capacity);

    public bool TryTake(out (SoundClip Clip, float Volume) shot) => waiting.TryDequeue(out shot);

    internal void Add(SoundClip clip, float volume)
    {
        if (waiting.Count == Capacity)
        {
            waiting.Dequeue();
        }

        waiting.Enqueue((clip, volume));
    }
}
