namespace DosBandos.Game.Frame.Mando;

/// <summary>The space bar or a press on the radar changes the view. So does staying dead for long.</summary>
sealed class CambioDeVista(ClasePrincipal principal)
{
    const float EsperaTrasMorir = 5;

    bool Pedido => principal.World.Input.WentDown(Key.Space) || principal.Entrada.RecienPulsado(Boton.Cambiar)
        || (principal.Vista.Manejada is { Vida: 0 } muerta && principal.Desde(muerta.TimeMuerto) > EsperaTrasMorir);

    public void Paso()
    {
        if (Pedido && !principal.Batalla.Terminando && !principal.Fases.TiempoInterFase)
        {
            principal.Fases.BloquearEntrada();
            principal.Vista.CambiarModoAereo();
        }
    }
}
