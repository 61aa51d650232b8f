/*
 * Checks how the game starts and how its saved settings are read: when the splash gives way, which
 * screen the launch counter leads to, and what becomes of stored values that make no sense. Each
 * test seeds a MemorySettings, runs a World or a Player on it, then reads the screen or the
 * settings back.
 */
using DosBandos.Content;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using DosBandos.Platform.Input;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Settings;

namespace DosBandos.Tests.Game.Frame.Screens;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 4)]
    public void A_press_shortens_the_splash_but_not_its_first_second(bool pressed, float seconds)
    {
        World world = GameWorld.Create(new Device(), new MemorySettings());
        if (pressed)
        {
            world.Input.MoveMouse(new Vector2(500, 500));
            world.Input.Press(Key.MouseLeft);
        }

        // The splash counts as over once a ClasePrincipal exists; the limit of 10 keeps the loop
        // finite if none ever appears.
        while (world.All<ClasePrincipal>().IsEmpty && world.Clock.Now < 10)
        {
            world.Step();
        }

        Assert.InRange(world.Clock.Now, seconds, seconds + 0.1f);
    }

    /// <summary>
    /// Each launch adds one up to 5, and the question comes at 5: a stored 4 becomes 5 and asks at
    /// once, while -5 needs ten launches.
    /// </summary>
    [Theory]
    [InlineData(-5, -4, Fase.FaseIntroJuego)]
    [InlineData(3, 4, Fase.FaseIntroJuego)]
    [InlineData(4, 5, Fase.FasePedirValoracion)]
    [InlineData(5, 5, Fase.FasePedirValoracion)]
    public void The_launch_counter_picks_the_first_screen(int before, int after, Fase first)
    {
        MemorySettings settings = Player.Saved(("PedirReviewAlEntrar", before));

        Assert.Equal(first, new Player(settings: settings).Screen);
        Assert.Equal(after, settings.Read("PedirReviewAlEntrar", 0));
    }

    [Fact]
    public void Agreeing_to_rate_opens_the_store_and_ends_the_asking()
    {
        MemorySettings settings = Player.Saved(("PedirReviewAlEntrar", 5), ("PedirReviewTrasGanar", 2));

        Assert.Single(new Player(settings: settings).Tap("ImagenBotonSi").Links);
        // The fallback of 9 matches neither expected number, so a missing key would fail here.
        Assert.Equal((-5, 0), (settings.Read("PedirReviewAlEntrar", 9), settings.Read("PedirReviewTrasGanar", 9)));
    }

    [Theory]
    [InlineData("NivelDisponible", -1, 0)]
    [InlineData("NivelDisponible", 30, 30)]
    [InlineData("NivelDisponible", 31, 0)]
    [InlineData("NivelGrafico", 9, 1)]
    [InlineData("SonidoOn", 2, 1)]
    [InlineData("PedirReviewAlEntrar", -6, 0)]
    [InlineData("AcelerometroEnTanque", 1, 0)]
    [InlineData("CentroXJosticIzquierdo", -40, 112)]
    [InlineData("TiempoLuchandoNivel100", -3, 100000)]
    public void A_saved_value_out_of_range_reads_as_its_default(string key, int saved, int read)
    {
        MemorySettings settings = Player.Saved((key, saved));

        // The constructor reads and GrabarDatos writes back, so the corrected value shows up in
        // the settings.
        new Ajustes(settings, acelerometroDisponible: false).GrabarDatos();

        Assert.Equal(read, settings.Read(key, int.MinValue));
    }

    [Fact]
    public void The_introduction_is_typed_at_thirty_letters_a_second() =>
        Assert.Equal(60, new Player().Wait(1.5f).World.Canvas.Text("TextoIntroRecortado").VisibleLength);
}
