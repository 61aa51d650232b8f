/*
 * Starts the real program and checks how it comes up and how it ends, both with a window and where
 * it can't have one. Complaint handles the failed starts: it expects exit code 1 and a single line
 * of error output.
 */
using System.Diagnostics;
using SkiaSharp;

namespace DosBandos.Tests.Desktop;

public sealed class ProgramTests
{
    [Fact]
    public void The_window_comes_up_survives_being_one_pixel_and_closes_cleanly()
    {
        // Counts colours: a drawn screen has more than 50, a window of one pixel can have only
        // one.
        static bool ShowsSomething(SKBitmap picture) => picture.Pixels.Distinct().Count() > 50;

        using var game = new RunningGame();
        game.WaitForPicture(ShowsSomething);
        game.Resize(1, 1);
        game.WaitForPicture(picture => !ShowsSomething(picture));
        game.Resize(1000, 800);
        game.WaitForPicture(ShowsSomething);
        Assert.Equal(0, game.Close());
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can the display be taken away.");

        Assert.Contains("needs a display", Complaint(RunningGame.Command(display: null, Path.GetTempPath())));
    }

    [Fact]
    public void Without_fontconfig_it_says_so_in_one_line()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux needs fontconfig.");

        // An empty file that is found before the real library is as good as none.
        DirectoryInfo folder = Directory.CreateTempSubdirectory("dos-bandos-");
        File.WriteAllBytes(Path.Combine(folder.FullName, "libfontconfig.so.1"), []);
        // The display is missing here as well, so the test also shows that the complaint about
        // fontconfig comes first.
        ProcessStartInfo command = RunningGame.Command(display: null, folder.FullName);
        // The loader searches these folders before the system's own, so it meets the empty file
        // first.
        command.Environment["LD_LIBRARY_PATH"] = folder.FullName;
        string complaint = Complaint(command);
        folder.Delete(recursive: true);

        Assert.Contains("needs the fontconfig library", complaint);
    }

    /// <summary>The one line that the program ends with when it can't start.</summary>
    static string Complaint(ProcessStartInfo command)
    {
        command.RedirectStandardError = true;
        using Process game = Process.Start(command)!;
        bool ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        // Ends a program that hangs and does nothing to one that has ended. It comes before the
        // assertions so that a failure leaves no process behind.
        game.Kill();

        Assert.True(ended);
        Assert.Equal(1, game.ExitCode);
        return Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
    }
}
