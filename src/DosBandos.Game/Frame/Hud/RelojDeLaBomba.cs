using DosBandos.Platform.Ui;

namespace DosBandos.Game.Frame.Hud;

/// <summary>The dial that stands in the place of the bomb's button. Its needle goes round once while the bomb is built.</summary>
sealed class RelojDeLaBomba : PiezaDelHud
{
    const float AnguloInicial = -90;

    readonly ImageWidget panel;
    readonly ImageWidget aguja;

    public RelojDeLaBomba(ClasePrincipal principal)
        : base(principal)
    {
        panel = Imagen("ImagenPanelBombaAtomicaTiempoFabricacion", AbajoDerecha(107 + Pantalla.iPhoneXMargenPeninsula, 60));
        aguja = Imagen("ImagenAgujaPanelBombaAtomicaTiempoFabricacion", AbajoDerecha(83 + Pantalla.iPhoneXMargenPeninsula, 84));
    }

    public void Paso()
    {
        float? progreso = Principal.Atomica.Progreso;
        panel.Shown = aguja.Shown = Vista.ModoAereo && progreso is not null;
        aguja.Angle = AnguloInicial - 360 * (progreso ?? 0);
    }
}
