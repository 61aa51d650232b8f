using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The crosshair, and the sniper's scope that takes its place on the ground units.</summary>
sealed class Mira : PiezaDelHud
{
    readonly ImageWidget mirilla;
    readonly ImageWidget visor;

    public Mira(ClasePrincipal principal)
        : base(principal)
    {
        mirilla = Imagen("ImagenMirilla");
        visor = Canvas.Image("ImagenVisorFrancotirador");
    }

    public void Paso()
    {
        Unidad? manejada = ManejadaViva;
        if (manejada is null)
        {
            Vista.ModoFrancotirador = false;
        }
        else if (manejada.Codigo is not (Avion or Helicoptero) && PideCambiarDeMira())
        {
            Principal.Fases.BloquearEntrada();
            Vista.ModoFrancotirador = !Vista.ModoFrancotirador;
        }

        visor.Shown = Vista.ModoFrancotirador;
        mirilla.Shown = manejada is { Codigo: not (Camion or Artilleria) } && !visor.Shown;
        mirilla.Position = new Vector2(Pantalla.gw / 2, Pantalla.gh / 2 - BajoElCentro(Vista.ManejasA) * Pantalla.sfa);
    }

    // The camera sits above the weapon, so shots land a little under the middle of the screen.
    static int BajoElCentro(CodigoTipoUnidad tipo) => tipo switch
    {
        Tanque => 11,
        Soldado => 8,
        Avion => 6,
        _ => 4,
    };

    bool PideCambiarDeMira() =>
        !Principal.Fases.TiempoInterFase && !Principal.Batalla.Terminando
        && (Principal.Entrada.Pulsado(Boton.Francotirador) || Principal.World.Input.WentDown(Key.RightShift));
}
