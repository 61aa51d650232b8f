/*
 * Checks that damaged settings or an unwritable path cost a default value or a warning, not an
 * exception. The test framework makes a new instance for each test, so each has its own temporary
 * folder and warning text, and Dispose removes them afterwards.
 */
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Platform;

public sealed class SettingsFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dos-bandos-");
    readonly StringWriter warnings = new();

    string FilePath => Path.Combine(folder.FullName, "settings.json");
    string[] Warnings => warnings.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("[1]")]
    [InlineData("""{"a": 1, "b""")]
    public void An_unreadable_file_is_kept_aside(string contents)
    {
        File.WriteAllText(FilePath, contents);
        // The last case is cut off after a good "a": 1, yet 7 comes back, so nothing is salvaged
        // from a broken file.
        Assert.Equal(7, new SettingsFile(FilePath, warnings).Read("a", 7));
        Assert.Equal(contents, File.ReadAllText(FilePath + ".bad"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void A_wrong_value_costs_only_itself_and_a_save_keeps_the_rest()
    {
        File.WriteAllText(FilePath, """{"a": "x", "b": 1.5, "c": 99999999999, "d": -5}""");
        new SettingsFile(FilePath, warnings).Save([new("e", 3)]);
        var reopened = new SettingsFile(FilePath, warnings);
        // Text, a fraction and a number too large for an int each fall back to 7, while -5
        // survives the save of "e".
        Assert.Equal([7, 7, 7, -5, 3], new[] { "a", "b", "c", "d", "e" }.Select(key => reopened.Read(key, 7)));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once()
    {
        File.WriteAllText(FilePath, "a file, where a folder should be");
        // The parent of this path is a file, so no folder can be made there. The value is still
        // kept in memory.
        var settings = new SettingsFile(Path.Combine(FilePath, "settings.json"), warnings);
        settings.Save([new("a", 1)]);
        settings.Save([new("a", 2)]);
        Assert.Equal(2, settings.Read("a", 7));
        Assert.Single(Warnings);
    }

    public void Dispose()
    {
        warnings.Dispose();
        folder.Delete(recursive: true);
    }
}
