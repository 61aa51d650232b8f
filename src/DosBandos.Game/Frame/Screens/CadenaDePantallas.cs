/*
 * Owns every menu screen and swaps them as the phase changes. On the first step of a phase, Paso
 * looks its screen up and CambiarA hides the old one and shows the new; in battle there is no
 * screen at all. The current screen then takes its step, and the back button is handled last, in
 * battle too.
 */
using DosBandos.Game.Frame.Screens.Editor;
using DosBandos.Game.Frame.Screens.Eleccion;
using DosBandos.Game.Frame.Screens.Listas;
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Screens;

/// <summary>Runs the current screen, and looks after what they all share: the backdrop and the back button.</summary>
sealed class CadenaDePantallas
{
    const float AnchoDelFondo = 1024;

    readonly ClasePrincipal principal;
    /// <summary>
    /// A phase outside battle needs an entry here, or the lookup in Paso throws on its first step.
    /// </summary>
    readonly Dictionary<Fase, PantallaDeMenu> pantallas;
    readonly ImageWidget fondo;
    readonly ImageWidget botonAtras;

    // None in battle.
    PantallaDeMenu? actual;

    public CadenaDePantallas(ClasePrincipal principal)
    {
        this.principal = principal;
        // All the screens are built at once, so their constructors run before any is entered and
        // mustn't depend on the current phase.
        pantallas = new()
        {
            [Fase.FaseDerrota] = new Derrota(principal),
            [Fase.FaseVictoria] = new Victoria(principal),
            [Fase.FasePedirValoracion] = new PedirValoracion(principal),
            [Fase.FaseIntroJuego] = new IntroJuego(principal),
            [Fase.FaseMenuPrincipal] = new MenuPrincipal(principal),
            [Fase.FaseContinuarONuevo] = new ContinuarONuevo(principal),
            [Fase.FaseEleccionMision] = new EleccionMision(principal),
            [Fase.FaseEditorMisiones] = new EditorMisiones(principal),
            [Fase.FaseIntroMision] = new IntroMision(principal),
            [Fase.FaseCargandoEscena] = new CargandoEscena(principal),
            [Fase.FaseAyuda] = new Ayuda(principal),
            [Fase.FaseOpciones] = new Opciones(principal),
            [Fase.FaseMetodoManejo] = new MetodoManejo(principal),
            [Fase.FaseRecolocarJostic] = new RecolocarJostic(principal),
            [Fase.FaseCreditos] = new Creditos(principal),
            [Fase.FaseRecordNivel] = new RecordNivel(principal),
        };

        Pantalla pantalla = principal.Pantalla;
        fondo = principal.World.Canvas.Image("ImagenFondoMenu");
        fondo.Position = new Vector2(pantalla.gw / 2, pantalla.gh / 2);
        // One factor for both axes, taken from the width: at gw = 2048 the backdrop is drawn at
        // twice its size.
        fondo.Scale = new Vector2(pantalla.gw / AnchoDelFondo);
        botonAtras = principal.World.Canvas.Image("ImagenBotonAtras");
        botonAtras.Position = new Vector2((1 + pantalla.iPhoneXMargenAtras) * pantalla.sfa, pantalla.gh - 59 * pantalla.sfa);
        botonAtras.Scale = new Vector2(pantalla.sfi);
    }

    public void Paso()
    {
        if (principal.EnBatalla)
        {
            // Repeated on each battle step; after the first there is no screen left to hide.
            CambiarA(null);
        }
        else if (principal.Fases.PrimerPaso())
        {
            PantallaDeMenu nueva = pantallas[principal.Fases.Fase];
            botonAtras.Shown = nueva.Anterior != Fase.Ninguna;
            CambiarA(nueva);
        }

        actual?.Paso();
        ReglaBotonAtras();
    }

    void CambiarA(PantallaDeMenu? nueva)
    {
        // Hiding comes before showing, so entering the same screen again leaves it visible.
        actual?.Ocultar();
        actual = nueva;
        fondo.Shown = nueva?.Fondo is not null;
        fondo.Color = nueva?.Fondo ?? Color.White;
        nueva?.Mostrar();
    }

    void ReglaBotonAtras()
    {
        if (!principal.Entrada.Pulsado(Boton.Atras) || principal.Menus.SaliendoFase != 0 || principal.Fases.TiempoInterFase)
        {
            return;
        }

        // With no screen, as in battle, back leads to the main menu, unless the battle is already
        // ending. A screen whose Anterior is Ninguna ignores the button.
        Fase destino = actual?.Anterior ?? (principal.Batalla.Terminando ? Fase.Ninguna : Fase.FaseMenuPrincipal);
        if (destino == Fase.Ninguna)
        {
            return;
        }

        if (principal.EnBatalla)
        {
            // The battle is left before the new phase is requested.
            principal.SalirDeFase1();
        }

        actual?.Volver();
        principal.Fases.PeticionDeFase(destino);
        principal.Fases.BloquearEntrada();
        principal.Sonido.Reproducir(Clip.SonidoClac);
    }
}
