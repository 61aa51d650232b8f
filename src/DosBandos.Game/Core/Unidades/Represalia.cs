using DosBandos.Game.Munitions;

namespace DosBandos.Game.Core.Unidades;

/// <summary>Who attacked a unit. The enemy's units pay their attacker back; the player's wait for orders.</summary>
public sealed class Represalia(Unidad unidad)
{
    const float Duracion = 17;
    const float TiempoSinCambiarDeAtacante = 10;

    float timeAlguienMeAtaco = Tiempos.Nunca;
    int numeroDeVehiculoQueMeAtaco;

    public CodigoTipoUnidad TipoDeVehiculoQueMeAtaco { get; private set; }

    public bool EnCurso => unidad.Desde(timeAlguienMeAtaco) < Duracion;

    /// <summary>The attacker, dead or alive. Only while <see cref="EnCurso"/>.</summary>
    public Unidad Atacante => unidad.Principal.Ejercitos[TipoDeVehiculoQueMeAtaco, 1 - unidad.Bando][numeroDeVehiculoQueMeAtaco];

    public void Anotar(Municion municion)
    {
        if (unidad.Desde(timeAlguienMeAtaco) <= TiempoSinCambiarDeAtacante)
        {
            return;
        }

        if (!unidad.DelJugador)
        {
            timeAlguienMeAtaco = unidad.Ahora;
        }

        TipoDeVehiculoQueMeAtaco = municion.TipoDeVehiculoQueLoLanzo;
        numeroDeVehiculoQueMeAtaco = municion.NumeroDeVehiculoQueLoLanzo;
    }

    public void Olvidar() => timeAlguienMeAtaco = Tiempos.Nunca;

    public void CompensarPausa(Pausa pausa) => pausa.Compensar(ref timeAlguienMeAtaco);
}
