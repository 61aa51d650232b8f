/*
 * Holds integer settings in memory and mirrors them to a file. The constructor loads the file
 * once; after that Read answers from memory, while Save merges new values and rewrites the whole
 * file. A file that can't be loaded is moved aside and the settings start empty. Trouble with
 * reading, moving or writing ends as a line in the warnings.
 */
using System.Text.Json;

namespace DosBandos.Platform.Settings;

/// <summary>Settings as one JSON object on disk. Nothing that is wrong with the file or its folder stops the game.</summary>
public sealed class SettingsFile : ISettingsStore
{
    readonly string path;
    readonly TextWriter warnings;
    /// <summary>
    /// Ordinal order keeps the written keys in the same sequence whatever the culture or the order
    /// of saving.
    /// </summary>
    readonly SortedDictionary<string, int> stored = new(StringComparer.Ordinal);
    bool warnedOfSaving;

    public SettingsFile(string path, TextWriter warnings)
    {
        // Made absolute, so a later change of the current directory doesn't move the settings.
        this.path = Path.GetFullPath(path);
        this.warnings = warnings;
        if (File.Exists(path) && !TryLoad())
        {
            // Loading may have failed at a later key, after earlier ones were stored.
            stored.Clear();
            SetAside();
        }
    }

    /// <summary>Where a program's settings belong, under the user's configuration folder.</summary>
    public static string PathFor(string program)
    {
        string? folder = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
        // Unset, empty and relative values all fail this test and lead to the system's own folder.
        if (!Path.IsPathRooted(folder))
        {
            folder = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        }

        return Path.Combine(folder, program, "settings.json");
    }

    public int Read(string key, int fallback) => stored.TryGetValue(key, out int value) ? value : fallback;

    public void Save(IEnumerable<KeyValuePair<string, int>> values)
    {
        // Merged before writing, so the values can be read even if the disk fails, and the next
        // save tries them again.
        foreach ((string key, int value) in values)
        {
            stored[key] = value;
        }

        try
        {
            Write();
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            if (!warnedOfSaving)
            {
                warnedOfSaving = true;
                warnings.WriteLine($"The settings can't be saved in {path}, so progress will be lost on leaving: {failure.Message}");
            }
        }
    }

    static bool IsFileTrouble(Exception failure) => failure is IOException or UnauthorizedAccessException;

    bool TryLoad()
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            using JsonDocument document = JsonDocument.Parse(file);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                // Text, fractions and numbers beyond an int, such as 3000000000, are skipped, and
                // so are missing from the file after the next save.
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int value))
                {
                    stored[entry.Name] = value;
                }
            }

            return true;
        }
        catch (Exception failure) when (IsFileTrouble(failure) || failure is JsonException or InvalidOperationException)
        {
            // The last of these is JSON that is not an object, or a key that is not text.
            return false;
        }
    }

    void SetAside()
    {
        string aside = path + ".bad";
        try
        {
            // Replaces any file set aside earlier.
            File.Move(path, aside, overwrite: true);
            warnings.WriteLine($"The settings can't be read; they are kept as {aside}, and the game starts on its defaults.");
        }
        catch (Exception failure) when (IsFileTrouble(failure))
        {
            warnings.WriteLine($"The settings in {path} can't be read or moved aside; the game starts on its defaults.");
        }
    }

    // Whole and on the disk under another name first, then one rename: a kill at any moment leaves the old file or the new.
    void Write()
    {
        // Beside the real file, so that the move is a rename within one folder.
        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
            json.WriteStartObject();
            foreach ((string key, int value) in stored)
            {
                json.WriteNumber(key, value);
            }

            json.WriteEndObject();
            // The writer has its own buffer, which must reach the stream before the stream is
            // forced to disk.
            json.Flush();
            file.Flush(flushToDisk: true);
        }

        // Runs after the block above has closed the temporary file.
        File.Move(temporary, path, overwrite: true);
    }
}
