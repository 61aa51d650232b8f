/*
 * Keeps settings in a dictionary for as long as the object lives; saving overwrites matching keys
 * and leaves the others as they were.
 */
namespace DosBandos.Platform.Settings;

/// <summary>Settings that never reach a disk.</summary>
public sealed class MemorySettings : ISettingsStore
{
    public Dictionary<string, int> Values { get; } = [];

    public int Read(string key, int fallback) => Values.GetValueOrDefault(key, fallback);

    public void Save(IEnumerable<KeyValuePair<string, int>> values)
    {
        foreach ((string key, int value) in values)
        {
            Values[key] = value;
        }
    }
}
