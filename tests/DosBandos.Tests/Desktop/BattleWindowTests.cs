/*
 * Plays the real program by mouse from prepared progress to a won battle, going by the colours in
 * its window and by the values it saves.
 */
using SkiaSharp;

namespace DosBandos.Tests.Desktop;

public sealed class BattleWindowTests
{
    // The seventh mission's four planes win it by themselves, however slowly the machine takes the clicks.
    [Fact]
    public void The_splash_leads_through_a_battle_to_victory_and_the_next_mission_is_unlocked()
    {
        using var game = new RunningGame(new() { ["EjecutadoAlgunaVez"] = 1, ["NivelDisponible"] = 6, ["NivelGrafico"] = 0 });
        game.ClickToMainMenu();

        game.ClickUntil(300, 710, picture => !RunningGame.ShowsMainMenu(picture));
        game.ClickUntil(630, 420, ShowsRadar);
        // Levels count from 0, so winning number 6 raises NivelDisponible to 7.
        game.WaitForPicture(picture => !ShowsRadar(picture) && game.Saved["NivelDisponible"] == 7);

        Assert.InRange(game.Saved["TiempoLuchandoNivel6"], 5, 180);
        Assert.Equal(0, game.Close());
    }

    /// <summary>
    /// Green must lead both other colours by more than 10, so greys don't pass for the dial.
    /// </summary>
    static bool ShowsRadar(SKBitmap picture) => picture.GetPixel(1490, 60) is var dial && dial.Green > Math.Max(dial.Red, dial.Blue) + 10;
}
