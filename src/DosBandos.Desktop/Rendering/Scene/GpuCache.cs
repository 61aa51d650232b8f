namespace DosBandos.Desktop.Rendering.Scene;

/// <summary>The driver's copies of shared content, kept for as long as a loaded scene uses them.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> held = [];
    readonly HashSet<TKey> used = [];

    public Dictionary<TKey, TValue>.ValueCollection Values => held.Values;

    public TValue this[TKey key]
    {
        get
        {
            if (!held.TryGetValue(key, out TValue? value))
            {
                held[key] = value = upload(key);
            }

            used.Add(key);
            return value;
        }
    }

    /// <summary>Starts a census: what isn't asked for from now until <see cref="FreeUnused"/> is freed.</summary>
    public void ForgetUses() => used.Clear();

    public void FreeUnused()
    {
        foreach (TKey key in held.Keys.Except(used).ToArray())
        {
            held[key].Dispose();
            held.Remove(key);
        }
    }

    public void Dispose()
    {
        ForgetUses();
        FreeUnused();
    }
}
