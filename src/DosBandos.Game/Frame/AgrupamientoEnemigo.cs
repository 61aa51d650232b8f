using DosBandos.Game.Ground;
using DosBandos.Game.Ground.Tanque;

namespace DosBandos.Game.Frame;

/// <summary>The enemy's new units wait at their gathering points until there are enough of a kind, and then attack as a wave.</summary>
sealed class AgrupamientoEnemigo(ClasePrincipal principal)
{
    const int MisionesDeAprendizaje = 3;

    static readonly Oleada[] Oleadas =
    [
        new(CodigoTipoUnidad.Jeep, Radio: 20, AlPrincipio: 2, Despues: 4),
        new(CodigoTipoUnidad.Tanque, Radio: 25, AlPrincipio: 6, Despues: 8),
        new(CodigoTipoUnidad.Soldado, Radio: 10, AlPrincipio: 4, Despues: 6),
    ];

    // Waves of tanks go by the third and the fourth point in turn.
    int tanquesTerceroOCuartoPunto;

    public void Paso()
    {
        foreach (Oleada oleada in Oleadas)
        {
            var unidades = (UnidadTerrestre[])principal.Ejercitos[oleada.Tipo, principal.BandoQueNoManejas];
            if (Acumulados(unidades, oleada.Radio) < (principal.Mision.Nivel < MisionesDeAprendizaje ? oleada.AlPrincipio : oleada.Despues))
            {
                continue;
            }

            if (oleada.Tipo == CodigoTipoUnidad.Tanque)
            {
                tanquesTerceroOCuartoPunto = tanquesTerceroOCuartoPunto == 3 ? 4 : 3;
            }

            Soltar(unidades);
        }
    }

    static bool HaLlegado(UnidadTerrestre unidad) => unidad is { Viva: true, Ruta: { LlegadoAlPuntoPrimero: true, LlegadoAlPuntoSegundo: true } };

    static int Acumulados(UnidadTerrestre[] unidades, float radio)
    {
        int acumulados = 0;
        foreach (UnidadTerrestre unidad in unidades)
        {
            if (HaLlegado(unidad) && !unidad.Ruta.AgrupadoParaAtacar && unidad.DistanciaA(unidad.Ruta.PuntoSegundoAlQueLLegar) < radio)
            {
                acumulados++;
            }
        }

        return acumulados;
    }

    // Tanks of an earlier wave keep the point that they were given.
    void Soltar(UnidadTerrestre[] unidades)
    {
        foreach (UnidadTerrestre unidad in unidades)
        {
            if (HaLlegado(unidad) && unidad is not ClaseTanque { TerceroOCuartoPunto: not 0 })
            {
                unidad.Ruta.AgrupadoParaAtacar = true;
                (unidad as ClaseTanque)?.TerceroOCuartoPunto = tanquesTerceroOCuartoPunto;
            }
        }
    }

    /// <param name="AlPrincipio">How many make a wave in the first missions.</param>
    sealed record Oleada(CodigoTipoUnidad Tipo, float Radio, int AlPrincipio, int Despues);
}
