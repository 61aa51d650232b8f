/*
 * Builds one row for each type in Ajustes.TiposConAcelerometro, whose text key is worked out again
 * on each step and so follows the setting at once.
 */
namespace DosBandos.Game.Frame.Screens.Listas;

/// <summary>Sticks or tilt, for each kind of unit.</summary>
sealed class MetodoManejo : MenuDeLista
{
    public MetodoManejo(ClasePrincipal principal)
        : base(principal, derecha: 505, desplazable: true)
    {
        foreach (CodigoTipoUnidad tipo in Ajustes.TiposConAcelerometro)
        {
            (string tactil, string inclinando) = ($"TextoBotonManejo{tipo}Tactil", $"TextoBotonManejo{tipo}Accelerometro");
            Fila($"Manejo{tipo}", () => Cambiar(tipo), () => Ajustes.AcelerometroEn(tipo) ? inclinando : tactil);
        }
    }

    public override Fase Anterior => Fase.FaseOpciones;

    protected override void TrasActuar() => Ajustes.GrabarDatos();

    /// <summary>
    /// Without an accelerometer this gives false whatever was stored, so a press can only leave the
    /// unit on touch.
    /// </summary>
    void Cambiar(CodigoTipoUnidad tipo) => Ajustes.AcelerometroEn(tipo) = Pantalla.AcelerometroDisponible && !Ajustes.AcelerometroEn(tipo);
}
