/*
 * Goes through the main menu, the options and the help, and checks what is shown, what is saved
 * and which links are opened. A player starts at the main menu on a chosen device, with a settings
 * store that the test can fill beforehand and read afterwards. The menu calls return the player,
 * so one chain walks through several screens, and the order in a chain is the order of the
 * presses. A saved value is read directly from the store, without leaving the screen.
 */
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Game.Frame.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Empty at the start of each test case; tests that pass it to the player can see what the game
    /// writes.
    /// </summary>
    readonly MemorySettings settings = new();

    [Fact]
    public void Holding_the_video_button_opens_the_channel_once()
    {
        var player = Player.AtMainMenu();

        // Two seconds of holding give one link. The list keeps growing, so the second press makes
        // it two.
        Assert.Single(player.Press(player.MiddleOf("ImagenBotonYoutube")).Wait(2).Links);
        Assert.Equal(2, player.Release().Tap("ImagenBotonYoutube").Links.Count);
    }

    [Theory]
    [InlineData("Sonido", "SonidoOn", 0)]
    [InlineData("Musica", "MusicaOn", 0)]
    [InlineData("NivelGrafico", "NivelGrafico", 3)]
    [InlineData("FPS", "MostrarFPS", 1)]
    [InlineData("Botones", "MostrarBotones", 0)]
    public void An_option_changes_its_text_and_is_saved_at_once(string row, string key, int value)
    {
        Player player = Player.AtMainMenu(settings: settings).Choose("Opciones").Choose(row);
        // The text is kept before the row is chosen again, because the comparison needs the one
        // from before the second change.
        string text = player.Reads($"TextoBoton{row}");

        // The default of -1 isn't among the expected values, so an option that was never saved
        // fails.
        Assert.Equal(value, settings.Read(key, -1));
        Assert.NotEqual(text, player.Choose(row).Reads($"TextoBoton{row}"));
    }

    [Theory]
    [InlineData(1024, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(2048, new[] { 1, 2, 0, 1, 2 })]
    [InlineData(4096, new[] { 1, 2, 3, 4, 0 })]
    public void Memory_limits_the_graphics_levels(int megabytes, int[] levels)
    {
        // The numbers are the levels after each of five presses. With 2048 megabytes they run 1, 2
        // and back to 0; with 1024 each press stays at 0. The lambda makes a press per element, so
        // the checks depend on their order.
        Player player = Player.AtMainMenu(new Device { MemoryMegabytes = megabytes }).Choose("Opciones");

        Assert.All(levels, level => Assert.Equal(level, player.Choose("NivelGrafico").Principal.Ajustes.NivelGrafico));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Tilt_can_be_switched_on_only_with_an_accelerometer(bool phone, int saved)
    {
        // Tilt is saved as off beforehand, so a 1 can only come from the press, and a 0 shows that
        // the press was refused.
        MemorySettings off = Player.Saved(("AcelerometroEnArtilleria", 0));

        Player.AtMainMenu(phone ? Player.Phone : null, off).Choose("Opciones").Choose("MetodoManejo").Choose("ManejoArtilleria");

        Assert.Equal(saved, off.Read("AcelerometroEnArtilleria", -1));
    }

    [Fact]
    public void Only_a_new_press_moves_the_stick()
    {
        (int, int) Centre() => (settings.Read("CentroXJosticIzquierdo", 0), settings.Read("CentroYJosticIzquierdo", 0));
        Player player = Player.AtMainMenu(settings: settings).Choose("Opciones");

        // The press that opens the screen is held there for a second. It mustn't count as a choice
        // of place, so the centre is still (112, 112) after going back.
        player.Press(player.MiddleOf("ImagenBotonRecolocarJostic")).Wait(1);
        Assert.Equal(Fase.FaseRecolocarJostic, player.Screen);
        player.Release().Back();
        Assert.Equal((112, 112), Centre());

        // Half of the first point would be (200, 30) and half of the second (350, 150); the saved
        // centre is (200, 70).
        player.Choose("RecolocarJostic").Tap(new Vector2(400, 60)).Tap(new Vector2(700, 300)).Back();
        Assert.Equal((200, 70), Centre());
    }

    [Theory]
    [InlineData(false, "TextoAyuda00a")]
    [InlineData(true, "TextoAyuda00b")]
    public void The_help_has_26_pages_and_remembers_where_it_was(bool phone, string firstPage)
    {
        Player player = Player.AtMainMenu(phone ? Player.Phone : null).Choose("Ayuda");
        // A tap away from the arrows must leave the first page in place.
        Assert.Equal(player.Principal.Localization.GetText(firstPage), player.Tap(player.Centre / 2).Reads("TextoAyuda"));

        HashSet<string> pages = [player.Reads("TextoAyuda")];
        while (player.Sees("ImagenBotonDerecha"))
        {
            // Add gives false for a text seen before, so a page that repeats fails the test
            // instead of looping for ever.
            Assert.True(pages.Add(player.Tap("ImagenBotonDerecha").Reads("TextoAyuda")));
            Assert.Single(player.Shown, widget => widget.Name.StartsWith("ImagenAyuda", StringComparison.Ordinal));
        }

        Assert.Equal(26, pages.Count);
        // The help reopens on the last page, which shows picture 19: the pictures are fewer than
        // the pages, so some serve more than one.
        Assert.True(player.Back().Choose("Ayuda").Sees("ImagenAyuda19"));
    }
}
