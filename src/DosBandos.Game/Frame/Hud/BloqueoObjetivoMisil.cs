using DosBandos.Game.Munitions;
using DosBandos.Platform.Ui;
using static DosBandos.Game.Core.CodigoTipoUnidad;

namespace DosBandos.Game.Frame.Hud;

/// <summary>Marks the enemy that lies best ahead of a driven missile launcher. Only a mark: each missile picks its own target.</summary>
sealed class BloqueoObjetivoMisil : PiezaDelHud
{
    // A gun's position is at its foot.
    const float AlturaDeUnCanon = 2.5f;

    static readonly CodigoTipoUnidad[] Orden = [Avion, AvionNapalm, Helicoptero, Antiaereo, Artilleria, Tanque, Jeep, Camion];

    readonly ImageWidget marca;

    public BloqueoObjetivoMisil(ClasePrincipal principal)
        : base(principal) => marca = Imagen("ImagenTarget");

    public void Paso()
    {
        marca.Shown = false;
        if (ManejadaViva is { Codigo: Antiaereo or Avion or Helicoptero } manejada && MisilTarget(manejada) is { } blanco)
        {
            float altura = blanco.Codigo is Antiaereo or Artilleria ? AlturaDeUnCanon : 0;
            Vector3 enPantalla = manejada.Camara.Cam.WorldToScreen(blanco.Position + Geometry.Up * altura);
            marca.Position = enPantalla.AsVector2();
            marca.Shown = enPantalla.Z > 0;
        }
    }

    Unidad? MisilTarget(Unidad manejada) =>
        ConoDeMisil.Buscar(Principal.Ejercitos, manejada.Bando, manejada.Position, manejada.RumboDeMira, manejada.CabeceoDeMira, Orden);
}
