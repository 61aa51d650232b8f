namespace DosBandos.Platform.Settings;

/// <summary>Integers, by key, that outlive the run.</summary>
public interface ISettingsStore
{
    int Read(string key, int fallback);

    /// <summary>Stores all the values together: all of them survive a crash, or none.</summary>
    void Save(IEnumerable<KeyValuePair<string, int>> values);
}
