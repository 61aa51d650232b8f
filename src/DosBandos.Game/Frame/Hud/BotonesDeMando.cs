/*
 * Shows the back button, the two that select whole groups and the one that switches the selection
 * mode. That last one is three pictures in the same place: at rest, and two that alternate while
 * the mode is on. Paso lights one of the three in the air view and none while a unit is driven.
 */
using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The pictures of the back button and of the three that select units.</summary>
sealed class BotonesDeMando : PiezaDelHud
{
    const float Parpadeo = 0.2f;

    readonly ImageWidget atras;
    readonly ImageWidget aereos;
    readonly ImageWidget seleccionarEnReposo;
    readonly ImageWidget seleccionarEncendido;
    readonly ImageWidget seleccionarApagado;
    bool movimientoBotonSeleccionar;
    float timeMovimientoBotonSeleccionar;

    public BotonesDeMando(ClasePrincipal principal)
        : base(principal)
    {
        atras = Canvas.Image("ImagenBotonAtras");
        // Shown once and never touched again here, so no field keeps it.
        Imagen("ImagenBotonSeleccionarTodos", JuntoAlRadar(225, 47)).Shown = true;
        aereos = Imagen("ImagenBotonSeleccionarAereos", JuntoAlRadar(165, 47));

        // Starts from half the screen's height, with AbajoIzquierda serving only as an offset from
        // there.
        Vector2 columna = new Vector2(0, Pantalla.gh / 2) + AbajoIzquierda(10 + Pantalla.iPhoneXMargenPeninsula, -34);
        seleccionarEnReposo = Imagen("ImagenBotonSeleccionarUnidades1", columna);
        seleccionarEncendido = Imagen("ImagenBotonSeleccionarUnidades2", columna);
        seleccionarApagado = Imagen("ImagenBotonSeleccionarUnidades3", columna);
    }

    public void Paso()
    {
        atras.Shown = Ajustes.MostrarBotones && !Principal.Batalla.Terminando;
        aereos.Shown = Principal.Ejercitos.QuedanAereos(Principal.BandoQueManejas);

        bool seleccionando = Vista.ModoAereo && Principal.Ordenes.ModoSeleccionUnidades;
        // Turns the blink over once more than 0.2 s have passed, so a full cycle takes a little
        // over 0.4 s. Outside the mode neither the time nor the phase moves, and the blink resumes
        // from the phase it was left in.
        if (seleccionando && Principal.Desde(timeMovimientoBotonSeleccionar) > Parpadeo)
        {
            (timeMovimientoBotonSeleccionar, movimientoBotonSeleccionar) = (Principal.Ahora, !movimientoBotonSeleccionar);
        }

        // The three conditions exclude one another, which keeps two pictures from lying on top of
        // each other.
        seleccionarEnReposo.Shown = Vista.ModoAereo && !seleccionando;
        seleccionarEncendido.Shown = seleccionando && !movimientoBotonSeleccionar;
        seleccionarApagado.Shown = seleccionando && movimientoBotonSeleccionar;
    }
}
