/*
 * Adds corner buttons and a video link to the sliding rows of MenuDeLista. Rows act when their
 * marker arrives, corner buttons through Clicked, and the video link by testing the finger against
 * a zone on each step. All three wait for Libre, so nothing else answers while a row slides or the
 * input is locked.
 */
namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>The main menu: three rows, and four buttons along the bottom edge.</summary>
sealed class MenuPrincipal : MenuDeLista
{
    readonly Zona botonDeVideo;

    // However long a press is held, it opens the channel once.
    bool videoAbierto;

    public MenuPrincipal(ClasePrincipal principal)
        : base(principal, derecha: 261)
    {
        Fila("Jugar", Jugar);
        Fila("Ayuda", () => IrA(Fase.FaseAyuda));
        Fila("Opciones", () => IrA(Fase.FaseOpciones));

        Imagen("ImagenFase59Nombre", new Vector2(Pantalla.gw / 2, Pantalla.gh) + AbajoIzquierda(0, -35));
        Imagen("ImagenBotonYoutube", AbajoIzquierda(308, 20));
        botonDeVideo = new Zona(AbajoIzquierda(308, 20), AbajoIzquierda(360, 72));
        BotonDeEsquina("Credits", AbajoIzquierda(59, 20), IrAFase90Credits);
        BotonDeEsquina("Records", AbajoIzquierda(142, 20), IrAFase61Records);
        BotonDeEsquina("Tarvoline", new Vector2(Pantalla.gw, 0) + AbajoIzquierda(-110 - Pantalla.iPhoneXMargenRadar, 20), IrAFase61OtherGames);
    }

    public override void Paso()
    {
        base.Paso();
        // Lifting the finger rearms the link; the input lock alone could clear while the press is
        // still held.
        videoAbierto &= Entrada.Punto1.Existe;
        if (Libre && !videoAbierto && botonDeVideo.Contiene(Entrada.Punto1))
        {
            videoAbierto = true;
            Fases.BloquearEntrada();
            Abrir(Enlace.CanalDeVideo);
        }
    }

    protected override void Entrar() => Menus.YaEstuveEnFase59 = true;

    void BotonDeEsquina(string nombre, Vector2 posicion, Action accion) => Imagen($"ImagenBoton{nombre}", posicion).Clicked = () =>
    {
        if (Libre)
        {
            accion();
            Clic();
        }
    };

    void Jugar()
    {
        if (Principal.Batalla.EmpezadoJuego)
        {
            IrA(Fase.FaseContinuarONuevo);
        }
        else
        {
            // A new choice starts at the first page.
            Menus.Subfase = 0;
            IrALasMisiones();
        }
    }

    void IrAFase90Credits() => IrA(Fase.FaseCreditos);

    void IrAFase61Records()
    {
        // IrALasMisiones would clear this mode, so the phase is requested directly. Subfase is
        // kept, and PasoDePagina.Reiniciar returns it to 0 if it lies past the last page of this
        // mode.
        Menus.Fase61ModoRecords = true;
        IrA(Fase.FaseEleccionMision);
    }

    void IrAFase61OtherGames()
    {
        Menus.Subfase = Eleccion.Pagina.OtrosJuegos;
        IrALasMisiones();
    }
}
