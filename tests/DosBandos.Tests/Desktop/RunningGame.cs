/*
 * Runs the built program against a virtual X server, so that tests can use it as a player does.
 * The constructor writes any saved settings, starts the server, learns its display number and only
 * then starts the game. Input goes through xdotool and pictures come from ImageMagick's import,
 * each as a short process that Run waits for. Tests follow the game by polling pictures until one
 * fits, and Dispose ends both processes before it deletes the folder.
 */
using System.Diagnostics;
using System.Text.Json;
using SkiaSharp;

namespace DosBandos.Tests.Desktop;

/// <summary>The real program, on a 1600 by 900 X display and with a configuration folder of its own.</summary>
sealed class RunningGame : IDisposable
{
    /// <summary>
    /// Limits each wait separately: for a picture, for the game to exit and for a tool to finish.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(2);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dos-bandos-");
    readonly Process server;
    readonly string display;

    /// <summary>
    /// Restart replaces the process, while the server and the folder stay for the whole life of the
    /// object.
    /// </summary>
    Process game;

    /// <param name="saved">Settings left by an earlier run.</param>
    public RunningGame(Dictionary<string, int>? saved = null)
    {
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        // Each tool must be found in some folder of PATH. Where CI is "true" nothing is skipped,
        // so a missing tool shows up as a failure instead of a silent skip.
        bool equipped = new[] { "Xvfb", "xdotool", "import" }.All(tool => path.Any(place => File.Exists(Path.Combine(place, tool))));
        Assert.SkipWhen(!equipped && Environment.GetEnvironmentVariable("CI") != "true", "Needs Xvfb, xdotool and ImageMagick: run ./test.sh.");

        if (saved is not null)
        {
            folder.CreateSubdirectory("dos-bandos");
            File.WriteAllText(SettingsPath, JsonSerializer.Serialize(saved));
        }

        // With -displayfd the server picks a free display number and writes it to its output once
        // it is ready, so reading that line also waits for it. -noreset keeps it from resetting
        // when its last client leaves, as happens during a restart.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x900x24 -noreset") { RedirectStandardOutput = true })!;
        display = ":" + server.StandardOutput.ReadLine();
        game = Process.Start(Command(display, folder.FullName))!;
    }

    public string SettingsPath => Path.Combine(folder.FullName, "dos-bandos", "settings.json");

    public Dictionary<string, int> Saved => JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(SettingsPath))!;

    /// <summary>
    /// The Wayland and SDL video variables are null so that the developer's own desktop isn't
    /// passed on, and the dummy audio driver needs no sound device.
    /// </summary>
    public static ProcessStartInfo Command(string? display, string configFolder) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "DosBandos.Desktop.dll")])
        {
            Environment =
            {
                ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = configFolder, ["XDG_CONFIG_HOME"] = configFolder,
                ["SDL_VIDEODRIVER"] = null, ["SDL_AUDIODRIVER"] = "dummy", ["LC_ALL"] = "C",
            },
        };

    /// <summary>The main menu has its first row's icon lit in amber, above a dark one.</summary>
    public static bool ShowsMainMenu(SKBitmap picture) =>
        picture.GetPixel(104, 190) is { Red: > 200, Green: > 130, Blue: < 110 } && picture.GetPixel(104, 310).Red < 90;

    /// <summary>At a point of the logical screen, from its bottom left.</summary>
    public void Click(int x, int y) => Run("xdotool", $"mousemove {x} {900 - y} sleep 0.1 click 1");

    /// <summary>Clicks again for as long as the game ignores it, as it does during the splash and just after a change of screen.</summary>
    public void ClickUntil(int x, int y, Func<SKBitmap, bool> wanted)
    {
        // Null until the first click, so an unwanted picture brings a click at once. Later clicks
        // keep two seconds apart although pictures are still checked in between, and a picture
        // that fits from the start brings none.
        Stopwatch? sinceClick = null;
        WaitForPicture(picture =>
        {
            bool done = wanted(picture);
            if (!done && (sinceClick is null || sinceClick.Elapsed > BetweenClicks))
            {
                Click(x, y);
                sinceClick = Stopwatch.StartNew();
            }

            return done;
        });
    }

    public void ClickToMainMenu()
    {
        ClickUntil(1000, 300, ShowsMainMenu);

        // Until the input lock has cleared.
        Thread.Sleep(BetweenClicks);
    }

    public void Restart()
    {
        // The old process must have left with code 0 before the new one starts on the same folder,
        // where it finds the settings just saved.
        Assert.Equal(0, Close());
        game.Dispose();
        game = Process.Start(Command(display, folder.FullName))!;
    }

    public void Press(string key) => Run("xdotool", $"key {key}");

    /// <summary>
    /// With --sync the tool returns only after the window has changed size.
    /// </summary>
    public void Resize(int width, int height) => Run("xdotool", $"search --name \"Dos Bandos\" windowsize --sync {width} {height}");

    /// <summary>
    /// The caller owns the bitmap and disposes of it. The file is overwritten by each grab.
    /// </summary>
    public SKBitmap Grab()
    {
        string file = Path.Combine(folder.FullName, "screen.png");
        Run("import", $"-silent -window root \"PNG24:{file}\"");
        return SKBitmap.Decode(file);
    }

    /// <summary>
    /// The picture is disposed of as soon as the callback returns, so the callback must not keep
    /// it. A game that has exited ends the wait early, and the failure then gives its exit code.
    /// </summary>
    public void WaitForPicture(Func<SKBitmap, bool> wanted)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !game.HasExited;)
        {
            using SKBitmap picture = Grab();
            if (wanted(picture))
            {
                return;
            }
        }

        Assert.Fail(game.HasExited ? $"The game ended with code {game.ExitCode}." : "The picture never came.");
    }

    /// <summary>Asks the game to leave, which it takes as it does the close button.</summary>
    /// <returns>The exit code.</returns>
    public int Close()
    {
        // Process.Kill would end the game outright with no chance to save, so the signal is sent
        // through the shell.
        Run("sh", $"-c \"kill -TERM {game.Id}\"");
        Assert.True(game.WaitForExit(Patience), "The game didn't close.");
        return game.ExitCode;
    }

    public void Dispose()
    {
        foreach (Process process in new[] { game, server })
        {
            process.Kill();
            // Waiting makes sure that neither process still writes into the folder when it is
            // deleted.
            process.WaitForExit();
            process.Dispose();
        }

        folder.Delete(recursive: true);
    }

    void Run(string tool, string arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(tool, arguments) { Environment = { ["DISPLAY"] = display } })!;
        Assert.True(process.WaitForExit(Patience) && process.ExitCode == 0, $"{tool} {arguments} failed.");
    }
}
