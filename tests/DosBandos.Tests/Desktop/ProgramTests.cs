using System.Diagnostics;
using SkiaSharp;

namespace DosBandos.Tests.Desktop;

public sealed class ProgramTests
{
    [Fact]
    public void The_window_comes_up_survives_being_one_pixel_and_closes_cleanly()
    {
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
        ProcessStartInfo command = RunningGame.Command(display: null, Path.GetTempPath());
        command.RedirectStandardError = true;
        using Process game = Process.Start(command)!;
        bool ended = game.WaitForExit(TimeSpan.FromSeconds(60));
        game.Kill();

        Assert.True(ended);
        Assert.Equal(1, game.ExitCode);
        Assert.Contains("needs a display", Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }
}
