namespace DosBandos.Game.Frame.Mando;

/// <summary>A tap on the ground plants the flag, when there is somebody to send or a weapon to aim.</summary>
sealed class OrdenBanderin(ClasePrincipal principal)
{
    const float AlturaSobreElTerreno = 1;
    const float AlturaSobreUnaBaldosa = 1.08f;

    readonly PulsacionCorta pulsacion = new(principal);

    public void Paso(bool haSeleccionado)
    {
        Ordenes ordenes = principal.Ordenes;
        bool apuntando = ordenes.ArmaLanzable && !ordenes.SobreUnControl;
        if (ordenes.ModoSeleccionUnidades || haSeleccionado || !(ordenes.AlguienSeleccionado || apuntando))
        {
            return;
        }

        if (pulsacion.EnElCampo() && new RayoDeToque(principal).Suelo() is { } suelo)
        {
            ordenes.PlantarBanderin(suelo.Punto + Geometry.Up * (suelo.EnBaldosa ? AlturaSobreUnaBaldosa : AlturaSobreElTerreno));
        }
    }
}
