/*
 * Decides in every step which fire buttons the driven unit gets and where they lie. Paso first
 * reduces the unit to null when no button may show, and everything after it treats null as nothing
 * to draw. RecolocarBotones gives places for the machine gun and the missile, which move with the
 * unit and the way of steering; the other two pictures keep the place they get in the constructor.
 */
using DosBandos.Game.Air.Helicoptero;
using DosBandos.Game.Ground.Soldado;
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The pictures of the driven unit's fire buttons, each over its zone in <see cref="ZonasDeBotones"/>.</summary>
sealed class BotonesDeDisparo : PiezaDelHud
{
    const int AlturaDeLaFila = 162;

    readonly ImageWidget metralleta;
    readonly ImageWidget ametralladora;
    readonly ImageWidget misil;
    readonly ImageWidget francotirador;
    readonly Vector2 esquina;
    readonly Vector2 sobreLaEsquina;

    public BotonesDeDisparo(ClasePrincipal principal)
        : base(principal)
    {
        // Both anchors rise together on screens with the raised sniper button, the corner from 45
        // to 90 and the place above it from 162 to 228, so that the two buttons stay apart.
        esquina = AbajoDerecha(128, Pantalla.BotonFrancotiradorElevado ? 90 : 45);
        sobreLaEsquina = AbajoDerecha(88, Pantalla.BotonFrancotiradorElevado ? 228 : AlturaDeLaFila);
        metralleta = Imagen("ImagenBotonMetralleta", esquina);
        ametralladora = Imagen("ImagenBotonAmetralladora");
        misil = Imagen("ImagenBotonMisil");
        francotirador = Imagen("ImagenBotonFrancotirador", sobreLaEsquina);
    }

    public void Paso()
    {
        // With the buttons turned off, no living unit or a zombie at the controls, this is null
        // and all four pictures go dark.
        Unidad? armada = Ajustes.MostrarBotones && ManejadaViva is not ClaseSoldado { Zombie: true } ? ManejadaViva : null;
        (Vector2? deAmetralladora, Vector2? deMisil) = RecolocarBotones(armada, Vista.AcelerometroEnUnidadQueManejas);
        Mostrar(ametralladora, deAmetralladora);
        Mostrar(misil, deMisil);
        metralleta.Shown = armada is ClaseSoldado;
        // The pattern fails on null, so no unit means no button. Any driven unit but a plane or a
        // helicopter passes, a truck included.
        francotirador.Shown = armada is { Codigo: not (Avion or Helicoptero) };
    }

    static void Mostrar(ImageWidget boton, Vector2? lugar)
    {
        boton.Shown = lugar.HasValue;
        // Without a place the button is only hidden, and stays where it last was.
        boton.Position = lugar ?? boton.Position;
    }

    // A pilot who steers by the right stick has the corner taken, and fires from a row above it.
    (Vector2? Ametralladora, Vector2? Misil) RecolocarBotones(Unidad? unidad, bool inclinando) => unidad switch
    {
        { Codigo: Jeep } => (esquina, null),
        { Codigo: Antiaereo or Tanque or Artilleria } => (null, esquina),
        ClaseHelicoptero { Tipo: ModeloDeHelicoptero.Huey } => (null, inclinando ? esquina : AbajoDerecha(88, AlturaDeLaFila)),
        { Codigo: Avion or Helicoptero } when inclinando => (esquina, sobreLaEsquina),
        { Codigo: Avion or Helicoptero } => (AbajoDerecha(78, AlturaDeLaFila), AbajoDerecha(156, AlturaDeLaFila)),
        _ => (null, null),
    };
}
