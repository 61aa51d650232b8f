/*
 * Works the editor's sliders as a player would and reads the result from the numbers shown or from
 * the mission that starts. The rows are found by the names of their number texts, and Slide
 * scrolls to a row's ball and presses its bar. Each test begins in an editor just opened, in a
 * game of its own. The order in which sliders are moved matters, because two that share a limit
 * push each other down.
 */
using System.Globalization;
using DosBandos.Game.Controller;
using DosBandos.Game.Core;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Tests.Game.Frame.Screens;

public sealed class EditorTests
{
    /// <summary>
    /// What comes after this prefix in a widget's name is the row, and the same row name finds its
    /// ball in Slide.
    /// </summary>
    const string Number = "TextoEditorNum";
    /// <summary>
    /// Offset of a slider's right end from its middle; the negative value is the left end.
    /// </summary>
    const int RightStop = 60;
    /// <summary>
    /// Offset from one scene to the next on the scene slider, whose middle is the scene with value
    /// 2.
    /// </summary>
    const int BetweenScenes = 28;

    /// <summary>
    /// The test framework makes a new instance for each test case, so no slider position carries
    /// over.
    /// </summary>
    readonly Player player = Player.AtMainMenu().OpenEditor();

    /// <summary>
    /// Pairs each battlefield with both sides; Ninguna is left out because it isn't a scene to
    /// fight on.
    /// </summary>
    public static MatrixTheoryData<Escena, int> ScenesAndSides => new(Enum.GetValues<Escena>().Except([Escena.Ninguna]), [0, 1]);

    /// <summary>
    /// Read anew from the screen at each use, in drawing order.
    /// </summary>
    string[] Rows =>
        [.. player.Shown.Where(widget => widget.Name.StartsWith(Number, StringComparison.Ordinal)).Select(widget => widget.Name[Number.Length..])];

    /// <summary>
    /// Rows at zero are filtered out, so a further row with a value would fail the comparison as
    /// surely as a wrong number.
    /// </summary>
    [Fact]
    public void It_starts_with_twenty_soldiers_a_side_and_nothing_else() => Assert.Equal(
        [("SoldadosBando0", 20), ("SoldadosBando1", 20), ("BombasAtomicasTiempo", 15), ("NapalmTiempo", 60)],
        Rows.Select(row => (row, Value(row))).Where(row => row.Item2 != 0));

    [Theory]
    [InlineData("SoldadosBando0", "ZombiesBando0", 100)]
    [InlineData("ZombiesBando1", "SoldadosBando1", 100)]
    [InlineData("FabricasBando0", "FabricasBando1", 10)]
    public void Of_two_sliders_that_share_a_limit_the_one_not_touched_last_gives_way(string one, string other, int limit)
    {
        // With a limit of 100, the first slider goes to 100, then moving the other to 50 presses
        // it down to 50. Moving the first to 100 again leaves the other 0.
        Slide(one, RightStop);
        Slide(other, 0);
        Assert.Equal((limit / 2, limit / 2), (Value(one), Value(other)));

        Slide(one, RightStop);
        Assert.Equal((limit, 0), (Value(one), Value(other)));
    }

    [Fact]
    public void Every_slider_at_its_right_stop_fills_the_pools_and_the_ocean_builds_nothing()
    {
        // Where two rows share a limit the later one wins, which is why zombies end at 100 and
        // soldiers at 0 below.
        Array.ForEach(Rows, row => Slide(row, RightStop));

        Mision mission = Start();

        CodigoTipoUnidad[] kinds = [Antiaereo, Jeep, Tanque, Avion, Helicoptero, Camion, Artilleria];
        // A full slider must match the length of the army's array exactly; more would ask for
        // units that have no place.
        Assert.All(kinds, kind => Assert.Equal(player.Principal.Ejercitos[kind, 1].Length, mission.NumDeLaEscena[kind, 1]));
        Assert.Equal((0, 100), (mission.NumDeLaEscena[Soldado, 0], mission.NumZombiesDeLaEscena.Bando0));
        Assert.Equal((Escena.EscenaOceano, Climatologia.Atardecer), (mission.EscenaACargar, mission.Climatologia));
        Assert.Equal((200, 200, 10), (mission.NapalmTiempoFabricacion, mission.BombaAtomicaTiempoFabricacion, mission.NumBombasAtomicas.Bando1));
        Assert.Equal((0, 0), mission.NumFabricasTanquesDeLaEscena);
        Assert.False(mission.UsaSuBase(0));
    }

    [Fact]
    public void Changing_sides_gives_up_the_battle_that_was_left()
    {
        // The middle of the slider means 29 s for jeeps. Tanks weren't touched and keep
        // NoSeFabrica, the value for a kind that isn't made.
        Slide("FabricacionJeeps", 0);
        Mision mission = Start();
        Assert.Equal((29, Tiempos.NoSeFabrica), (mission.CuantoTardaFabricar[Jeep, 1], mission.CuantoTardaFabricar[Tanque, 1]));

        player.Back().Choose("Jugar").Choose("NuevoJuego").Tap("ImagenEditorIcono");
        // Returning to the editor alone keeps the battle open; only the change of side ends it.
        Assert.True(player.Principal.Batalla.EmpezadoJuego);
        Slide("SelectorBando", RightStop);

        Assert.False(player.Principal.Batalla.EmpezadoJuego);
        Assert.Equal(1, Start().BandoQueManejas);
    }

    [Theory, MemberData(nameof(ScenesAndSides))]
    public void The_largest_battle_and_the_empty_one_run_on_every_battlefield(Escena scene, int side)
    {
        // The right stops give the largest battle and the left ones the empty battle, both in the
        // same game.
        foreach (int stop in new[] { RightStop, -RightStop })
        {
            Array.ForEach(Rows, row => Slide(row, stop));
            // Gives 0, the middle, in the large battle and the left stop in the empty one. At the
            // right stop this row would press its partner to zero; in the middle both get half.
            Slide("SoldadosBando0", Math.Min(stop, 0));
            Slide("FabricasBando0", Math.Min(stop, 0));
            Slide("Escena", BetweenScenes * ((int)scene - 2));
            Slide("SelectorBando", side == 1 ? RightStop : -RightStop);
            Mision mission = Start();
            Assert.Equal((scene, side, Fase.FaseBatalla), (mission.EscenaACargar, mission.BandoQueManejas, player.Screen));

            player.Wait(10);

            // A NaN or infinite coordinate makes the squared length non-finite too, so one test
            // covers all three axes.
            Assert.All(player.Principal.Ejercitos.Todas, unit => Assert.True(float.IsFinite(unit.Position.LengthSquared())));
            // Going back can end at the main menu or at a screen that has the editor's icon
            // already, and both ways must lead into the editor for the next round.
            player.Back();
            (player.Screen == Fase.FaseMenuPrincipal ? player.Choose("Jugar").Choose("NuevoJuego") : player).Tap("ImagenEditorIcono");
        }
    }

    /// <summary>
    /// A row that isn't shown reads as an empty text, which the parser rejects, so a misspelt row
    /// fails here.
    /// </summary>
    int Value(string row) => int.Parse(player.Reads(Number + row), CultureInfo.InvariantCulture);

    Mision Start() => player.Tap("ImagenBotonAdelante").Principal.Mision;

    /// <summary>Scrolls towards a row, and presses its bar so many design pixels from the middle.</summary>
    void Slide(string row, int offset)
    {
        // Asked again after each drag, since scrolling moves the ball.
        float Height() => player.World.Canvas.Image($"ImagenEditorBola{row}").Position.Y;
        // The ball must lie between 50 and 850 to be pressed. From below it's pulled up by 400,
        // from above down by 400. The limit of 12 drags keeps a list that doesn't move from
        // looping for ever.
        for (int drags = 0; drags < 12 && Height() is < 50 or > 850; drags++)
        {
            player.Drag(new Vector2(200, 450), new Vector2(0, Height() < 50 ? 400 : -400));
        }

        // The offset counts twice on the screen: the right stop, 60, is pressed at x = 920.
        player.Tap(new Vector2(800 + 2 * offset, Height()));
    }
}
