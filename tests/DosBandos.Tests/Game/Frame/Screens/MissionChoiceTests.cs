/*
 * Checks the pages of mission icons, the records and what a victory saves. Swipes are judged by
 * where the icons come to rest, since an icon that returns to its old position shows that the page
 * settled. The tests on records and victories fill the settings first, then compare the screen
 * with what is stored. After a release the pages need time to slide, so a wait comes before
 * positions are compared.
 */
using DosBandos.Game.Core;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Game.Frame.Screens;

public sealed class MissionChoiceTests
{
    [Fact]
    public void A_swipe_or_a_tap_at_the_edge_turns_the_page_and_a_short_drag_springs_back()
    {
        Player player = Player.AtMainMenu().Choose("Jugar");
        // The first icon's resting place serves as the measure for all pages, because the first
        // icon of each page stops at the same spot.
        Vector2 rest = player.MiddleOf("ImagenNivel0");

        // A drag of 99 pixels springs back and one of 100 turns the page. The second page begins
        // with icon 15, which must take the place icon 0 had.
        Assert.Equal(rest, player.Drag(player.Centre, new Vector2(-99, 0)).MiddleOf("ImagenNivel0"));
        Assert.Equal(rest, player.Drag(player.Centre, new Vector2(-100, 0)).Wait(1).MiddleOf("ImagenNivel15"));
        Assert.Equal(rest, player.Tap("ImagenFlechaSubfasesIzquierda").Wait(1).MiddleOf("ImagenNivel0"));
    }

    [Theory]
    [InlineData("ImagenBotonJugar", 0, 1)]
    [InlineData("ImagenBotonTarvoline", 4, -1)]
    public void A_bounce_that_is_caught_and_dragged_on_still_comes_back(string way, int page, int outwards)
    {
        Player player = Player.AtMainMenu().Tap(way);
        Vector2 rest = player.MiddleOf("ImagenNivel0");
        // The drag pulls past the end of the list: from x = 100 to 1500 on the first page and from
        // 1500 to 100 on page 4.
        var from = new Vector2(800 - 700 * outwards, 100);
        var by = new Vector2(1400 * outwards, 0);

        // The wait of 0.05 s is short enough that the bounce is still under way when the second
        // drag catches it. The last wait lets it settle.
        player.Press(from).Press(from + by).Release(thenWait: 0.05f).Drag(from, by).Wait(2);

        Assert.Equal((page, rest), (player.Principal.Menus.Subfase, player.MiddleOf("ImagenNivel0")));
    }

    [Fact]
    public void The_records_stop_at_the_missions_and_give_the_number_on_the_icon()
    {
        // A best time is stored for mission 15 but no last time, so the record screen must show
        // dashes for the one and 612 for the other.
        MemorySettings settings = Player.Saved(("NivelDisponible", 15), ("TiempoLuchandoNivel15", 612));
        Player player = Player.AtMainMenu(settings: settings).Tap("ImagenBotonRecords").NextPage().NextPage();
        Assert.Equal(["ImagenMedallaNivelBronce", "ImagenMedallaNivelPlata"], Medals(player));
        // Icon 16 lies beyond the missions available, so the tap must leave the screen as it is.
        Assert.Equal(Fase.FaseEleccionMision, player.Tap("ImagenNivel16").Screen);

        player.Tap("ImagenNivel15");

        // Icons count from 0 and titles from 1.
        Assert.Equal("Mission 16", player.Reads("TextoFase102NombreNivel"));
        Assert.Equal("Last time: ---", player.Reads("TextoFase102LastTime"));
        Assert.Equal("Best time: 612 s", player.Reads("TextoFase102BestTime"));
    }

    [Fact]
    public void A_victory_opens_the_next_mission_once_and_keeps_the_best_time()
    {
        MemorySettings settings = Player.Saved(("NivelDisponible", 3));
        Player player = Player.AtMainMenu(settings: settings).Choose("Jugar");
        (int Seconds, string Rank, int Medals, int Best)[] victories = [(55, "Coronel", 2, 55), (90, "Teniente", 1, 55), (54, "General", 3, 54)];

        foreach ((int seconds, string rank, int medals, int best) in victories)
        {
            // All three victories are in mission 3. The first raises NivelDisponible from 3 to 4,
            // and the repeats must leave it there. Of 55, 90 and 54 seconds, the second keeps the
            // best time and the third beats it.
            player.Tap("ImagenNivel3").TapAnywhere().Finish(Fase.FaseVictoria, seconds);

            Assert.Equal((4, best), (settings.Read("NivelDisponible", 0), settings.Read("TiempoLuchandoNivel3", 0)));
            Assert.Equal($"Combat time: {seconds} s", player.Reads("TextoFase3CombatTime"));
            Assert.True(player.Sees($"TextoFase3{rank}"));
            Assert.Equal(medals, Medals(player).Length);
            // The text blinks, so if it's hidden now it is looked for again a sixth of a second
            // later. When the time isn't the best, it has to be absent both times.
            Assert.Equal(best == seconds, player.Sees("TextoFase3NewBestTime") || player.Wait(1 / 6f).Sees("TextoFase3NewBestTime"));

            // The third victory would ask for a rating, had it taken more than a minute.
            Assert.Equal(Fase.FaseEleccionMision, player.TapAnywhere().Screen);
        }
    }

    /// <summary>
    /// Gives the names in drawing order, so a test can compare both the kind and the sequence.
    /// </summary>
    static string[] Medals(Player player) =>
        [.. player.Shown.Select(widget => widget.Name).Where(name => name.StartsWith("ImagenMedalla", StringComparison.Ordinal))];
}
