/*
 * Draws the left stick with an arrow for each pressed direction, and the right stick for aircraft
 * that are not steered by tilting. All of it is worked out anew in every step from the driven
 * unit, the options and the input, so nothing here needs resetting.
 */
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The pictures of the two sticks. Their zones work whether or not they are shown.</summary>
sealed class Jostics : PiezaDelHud
{
    readonly ImageWidget izquierdo;
    readonly ImageWidget arriba;
    readonly ImageWidget derecha;
    readonly ImageWidget abajo;
    readonly ImageWidget izquierda;
    readonly ImageWidget derecho;

    public Jostics(ClasePrincipal principal)
        : base(principal)
    {
        izquierdo = Imagen("ImagenJosticIzquierdo");
        arriba = Imagen("ImagenJosticIzquierdoArriba");
        derecha = Imagen("ImagenJosticIzquierdoDerecha");
        abajo = Imagen("ImagenJosticIzquierdoAbajo");
        izquierda = Imagen("ImagenJosticIzquierdoIzquierda");
        derecho = Imagen("ImagenJosticDerecho", AbajoDerecha(114, 45));
    }

    public void Paso()
    {
        Entrada entrada = Principal.Entrada;
        // Needs a living driven unit of a kind that moves; null fails the test, so the sticks also
        // vanish when the unit dies.
        bool visible = Ajustes.MostrarBotones && ManejadaViva is UnidadMovil;
        // The offsets run from the stick's centre to where each picture is placed, with y growing
        // upwards: the upper arrow goes 28 above the centre and the lower one 82 below.
        Mostrar(izquierdo, -82, -82, visible);
        Mostrar(arriba, -27, 28, visible && entrada.BotonArribaJosticIzquierdo);
        Mostrar(derecha, 28, -27, visible && entrada.BotonDerechaJosticIzquierdo);
        Mostrar(abajo, -27, -82, visible && entrada.BotonAbajoJosticIzquierdo);
        Mostrar(izquierda, -82, -27, visible && entrada.BotonIzquierdaJosticIzquierdo);
        // The pattern takes in both kinds, so this reads as visible, and a plane or helicopter,
        // and not tilting.
        derecho.Shown = visible && Vista.ManejasA is Avion or Helicoptero && !Vista.AcelerometroEnUnidadQueManejas;
    }

    void Mostrar(ImageWidget imagen, int dx, int dy, bool visible)
    {
        imagen.Shown = visible;
        // Placed again in every step because the options can move the centre. A centre at x 120
        // puts the base at 38.
        imagen.Position = AbajoIzquierda(Ajustes.CentroXJosticIzquierdo + dx, Ajustes.CentroYJosticIzquierdo + dy);
    }
}
