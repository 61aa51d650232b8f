/*
 * Compares the player's factory counts with those of the step before and speaks when either kind
 * has dropped. It needs the counts already renewed in this step.
 */
namespace DosBandos.Game.Frame.Hud;

/// <summary>The voice that tells the player of a factory destroyed or captured.</summary>
sealed class AvisoFabricaPerdida(ClasePrincipal principal)
{
    // The bomb speaks for itself.
    const float SilencioTrasLaBomba = 5;

    (int Tanques, int Jeeps) vivasVieja;

    bool TrasLaBomba =>
        principal.Atomica.BombaAtomicaExplotando && principal.Desde(principal.Atomica.TimeLanzadoBombaAtomica) < SilencioTrasLaBomba;

    /// <summary>
    /// No count can be below zero, so the first step after this stays silent.
    /// </summary>
    public void Reiniciar() => vivasVieja = default;

    public void Paso()
    {
        int tanques = principal.Ejercitos.FabricasTanquesVivos[principal.BandoQueManejas];
        int jeeps = principal.Ejercitos.FabricasJeepsVivos[principal.BandoQueManejas];
        if ((tanques < vivasVieja.Tanques || jeeps < vivasVieja.Jeeps) && !principal.Batalla.Terminando && !TrasLaBomba)
        {
            principal.Sonido.Reproducir(Clip.SonidoFactoryLost);
        }

        // Stored even when the voice was held back, so a factory lost to the bomb is not announced
        // once the silence ends.
        vivasVieja = (tanques, jeeps);
    }
}
