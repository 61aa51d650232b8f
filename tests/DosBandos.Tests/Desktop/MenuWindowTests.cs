/*
 * Clicks through the menus of the running program and compares its pictures and saved values, also
 * across a restart.
 */
using SkiaSharp;

namespace DosBandos.Tests.Desktop;

/// <summary>The menus of the real program, by mouse.</summary>
public sealed class MenuWindowTests
{
    [Fact]
    public void The_splash_leads_to_the_main_menu_and_the_launch_is_saved()
    {
        using var game = new RunningGame();

        game.ClickToMainMenu();

        Dictionary<string, int> saved = game.Saved;
        Assert.Equal((49, 1, 1), (saved.Count, saved["EjecutadoAlgunaVez"], saved["PedirReviewAlEntrar"]));
    }

    [Fact]
    public void Options_survive_a_restart()
    {
        using var game = new RunningGame();
        string soundOn = OpenOptions(game);
        // Waits for the saved value and not for the picture, so that the restart can't come before
        // the option is stored.
        game.ClickUntil(500, 710, _ => game.Saved["SonidoOn"] == 0);

        game.Restart();

        Assert.NotEqual(soundOn, OpenOptions(game));
        // PedirReviewAlEntrar was 1 after a first launch, so 2 shows that the second launch went
        // on from the same saved values.
        Assert.Equal((0, 2), (game.Saved["SonidoOn"], game.Saved["PedirReviewAlEntrar"]));
    }

    /// <returns>The pixels of a line through the text of the sound row.</returns>
    static string OpenOptions(RunningGame game)
    {
        game.ClickToMainMenu();
        game.Click(300, 470);
        game.WaitForPicture(picture => !RunningGame.ShowsMainMenu(picture));
        using SKBitmap options = game.Grab();
        // Text outlives the bitmap, so that pictures from before and after the restart can be
        // compared.
        return string.Concat(Enumerable.Range(210, 400).Select(x => options.GetPixel(x, 192)));
    }
}
