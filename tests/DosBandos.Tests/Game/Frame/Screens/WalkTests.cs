/*
 * Drives a Player through two long scripts, one round the menus and one through battles, each with
 * and without the phone device. Every step starts on the screen where the last one ended, so
 * moving or dropping a step changes what the later ones meet. After a step, Arrives compares the
 * current Fase with the expected one and holds the visible widgets against the patterns in
 * Widgets. The saved counters at the start of each script decide when the rating question turns
 * up.
 */
using System.Text.RegularExpressions;
using DosBandos.Game.Core;
using DosBandos.Platform.Scenes;
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.Fase;

namespace DosBandos.Tests.Game.Frame.Screens;

/// <summary>Takes every way from one screen to another, and on each arrival checks that only that screen is drawn.</summary>
public sealed class WalkTests
{
    /// <summary>
    /// Shared by the two option lists. The $ demands that a name end at the arrow button, whereas
    /// alternatives without it accept any name that merely begins so.
    /// </summary>
    const string List = "FaseIndicador|Boton(Arriba|Abajo)$";

    // How the names of a screen's widgets go on after "Imagen" or "Texto".
    static readonly Dictionary<Fase, string> Widgets = new()
    {
        [FaseBatalla] = "BotonAtras",
        [FaseDerrota] = "Fase2",
        [FaseVictoria] = "Fase3|MedallaFase3|General",
        [FasePedirValoracion] = "PleaseRate|Boton(Si|No)$",
        [FaseIntroJuego] = "IntroRecortado",
        [FaseMenuPrincipal] = "FaseIndicador|Fase59|Boton(Jugar|Ayuda|Opciones|Credits|Records|Youtube|Tarvoline)",
        [FaseContinuarONuevo] = "FaseIndicador|Boton(Atras|Continuar|NuevoJuego)",
        [FaseEleccionMision] = "BotonAtras|Nivel|MedallaNivel|Flecha|Records|MissionEditor|EditorIcono|Napalm|TryOur|Propaganda(?!Trelkin|Mivvet)",
        [FaseEditorMisiones] = "Boton(Atras|Adelante)|Editor(?!Icono|BarraEscena)",
        [FaseIntroMision] = "IntroRecortado",
        [FaseAyuda] = "Ayuda|Boton(Atras|Izquierda|Derecha)",
        [FaseOpciones] = $"{List}|Boton(Atras|Sonido|Musica|NivelGrafico|MetodoManejo|RecolocarJostic|FPS|Botones)",
        [FaseMetodoManejo] = $"{List}|Boton(Atras|Manejo)",
        [FaseRecolocarJostic] = "BotonAtras|ComoRecolocar",
        [FaseCreditos] = "PapelViejo|Creditos",
        [FaseRecordNivel] = "BotonAtras|Fase102",
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Round_the_menus(bool phone)
    {
        Device? device = phone ? Player.Phone : null;
        // A player of its own, because agreeing leads straight to the main menu, while the refusal
        // below passes through the introduction first.
        Arrives(FaseMenuPrincipal, new Player(device, Player.Saved(("PedirReviewAlEntrar", 5))).Tap("ImagenBotonSi"));

        var player = new Player(device, Player.Saved(("PedirReviewAlEntrar", 5)));
        Arrives(FasePedirValoracion, player);
        Arrives(FaseIntroJuego, player.Tap("ImagenBotonNo"));
        Arrives(FaseMenuPrincipal, player.TapAnywhere());
        // Going back from the main menu leaves the player where he is.
        Arrives(FaseMenuPrincipal, player.Back());
        Arrives(FaseAyuda, player.Choose("Ayuda"));
        Arrives(FaseMenuPrincipal, player.Back());
        Arrives(FaseOpciones, player.Choose("Opciones"));
        Arrives(FaseMetodoManejo, player.Choose("MetodoManejo"));
        Arrives(FaseOpciones, player.Back());
        Arrives(FaseRecolocarJostic, player.Choose("RecolocarJostic"));
        Arrives(FaseOpciones, player.Back());
        // Only the repositioning screen needs the joystick drawn among the menus, so leaving it
        // has to hide the image again.
        Assert.False(player.World.Canvas.Image("ImagenJosticIzquierdo").Shown);
        Arrives(FaseMenuPrincipal, player.Back());
        Arrives(FaseCreditos, player.Tap("ImagenBotonCredits"));
        Arrives(FaseMenuPrincipal, player.TapAnywhere());
        Arrives(FaseEleccionMision, player.Tap("ImagenBotonTarvoline"));
        Arrives(FaseMenuPrincipal, player.Tap("ImagenPropagandaKrondel"));
        // Single also proves that refusing to rate and the Tarvoline button opened no link earlier
        // in this walk.
        Assert.Contains("krondel", Assert.Single(player.Links).AbsolutePath);
        Arrives(FaseEleccionMision, player.Tap("ImagenBotonRecords"));
        Arrives(FaseRecordNivel, player.Tap("ImagenNivel0"));
        Arrives(FaseEleccionMision, player.Back());
        // The mission list is still in its records form after a visit to one record; line by line
        // below, the way through the editor brings the plain list back.
        Assert.True(player.Sees("TextoRecords0"));
        Arrives(FaseMenuPrincipal, player.Back());
        Arrives(FaseEditorMisiones, player.OpenEditor());
        Arrives(FaseEleccionMision, player.Back());
        Assert.False(player.Sees("TextoRecords0"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Into_battles_and_out_again(bool phone)
    {
        // Level 29 has to be open for the last battle of the walk, and the win counter starts at 1
        // so that the question comes up during it.
        var player = Player.AtMainMenu(phone ? Player.Phone : null, Player.Saved(("NivelDisponible", 29), ("PedirReviewTrasGanar", 1)));
        Arrives(FaseEleccionMision, player.Choose("Jugar"));
        Arrives(FaseIntroMision, player.Tap("ImagenNivel3"));
        Arrives(FaseBatalla, player.TapAnywhere());
        Arrives(FaseMenuPrincipal, player.Back());
        // The battle left behind can still be resumed, so playing now offers to continue or start
        // anew instead of showing the missions.
        Arrives(FaseContinuarONuevo, player.Choose("Jugar"));
        Arrives(FaseMenuPrincipal, player.Back());
        Arrives(FaseBatalla, player.Choose("Jugar").Choose("Continuar"));
        Arrives(FaseEleccionMision, player.Back().Choose("Jugar").Choose("NuevoJuego"));
        Arrives(FaseDerrota, player.Tap("ImagenNivel3").TapAnywhere().Finish(FaseDerrota));
        Arrives(FaseEleccionMision, player.TapAnywhere());
        Arrives(FaseEditorMisiones, player.Back().OpenEditor());
        Arrives(FaseBatalla, player.Tap("ImagenBotonAdelante"));
        // Winning the editor's battle returns to the mission list without a question; the win on
        // mission 3 that follows is the one that asks for a rating.
        Arrives(FaseVictoria, player.Finish(FaseVictoria, seconds: 100));
        Arrives(FaseEleccionMision, player.TapAnywhere());
        player.Back().Choose("Jugar").Tap("ImagenNivel3").TapAnywhere().Finish(FaseVictoria, seconds: 61);
        Arrives(FasePedirValoracion, player.TapAnywhere());
        Arrives(FaseEleccionMision, player.Tap("ImagenBotonNo"));
        player.NextPage().Tap("ImagenNivel29").TapAnywhere().Finish(FaseVictoria);
        // The epilogue borrows the mission introduction's screen, so the Fase alone can't tell
        // them apart and the text is compared too.
        Arrives(FaseIntroMision, player.TapAnywhere());
        Assert.Equal(player.Principal.Localization.GetText("TextoEpilogo"), player.Reads("TextoIntroRecortado"));
        Arrives(FaseMenuPrincipal, player.TapAnywhere());
    }

    static void Arrives(Fase screen, Player player)
    {
        Assert.Equal(screen, player.Screen);
        Assert.Equal(screen is not (FaseBatalla or FaseRecolocarJostic), player.World.Canvas.CoverIndex >= 0);
        // Assert.All passes on an empty list, so a blank screen has to be caught here; only the
        // battle may show no widgets.
        Assert.True(screen == FaseBatalla || player.Shown.Any());
        // Widgets is read by its indexer, so a screen without an entry throws: a new screen in a
        // walk needs its pattern first.
        Assert.All(player.Shown, widget => Assert.Matches(new Regex($"^(Imagen|Texto)({Widgets[screen]})"), widget.Name));
        Assert.DoesNotContain(player.Shown, widget => widget is TextWidget { Text: "" or LocalizationManager.Undefined });
    }
}
