using System.Diagnostics.CodeAnalysis;
using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground;

/// <summary>Where an enemy soldier, jeep or tank goes by itself. Each rule overrides the ones called before it.</summary>
/// <param name="primeraPasada">The kinds it goes for when there is none of its own kind, and no factory to take.</param>
public sealed class EleccionDeDestino(UnidadTerrestre unidad, params CodigoTipoUnidad[] primeraPasada)
{
    const float RadioDeLimpieza = 150;

    // A base's doors are to the south.
    static readonly Vector3 AnteLaPuerta = new(0, 0, -40);

    CampoDeBatalla Campo => unidad.Principal.Campo;

    /// <summary>The nearest enemy of its own kind or enemy factory, however far; failing those, the nearest of the rest.</summary>
    public void ElegirObjetivoEnDosPasadas()
    {
        var busqueda = new Busqueda(unidad);
        busqueda.Mirar(unidad.Codigo);
        Vector3? destino = busqueda.MasCercano?.Position;
        float distancia = busqueda.Distancia;
        foreach (ClaseFabricaTanques fabrica in Campo.FabricasTanques)
        {
            Considerar(fabrica);
        }

        if (unidad.Principal.Mision.UsaSuBase(1 - unidad.Bando))
        {
            Considerar(Campo.FabricaJeeps[1 - unidad.Bando]);
        }

        if (destino is null)
        {
            busqueda.Mirar(primeraPasada);
            destino = busqueda.MasCercano?.Position;
        }

        unidad.ObjetivoPosition = destino ?? unidad.ObjetivoPosition;

        void Considerar(Fabrica? fabrica)
        {
            if (EsDelEnemigo(fabrica) && unidad.DistanciaA(fabrica.Position) is var hastaElla && hastaElla < distancia)
            {
                (destino, distancia) = (fabrica.Position, hastaElla);
            }
        }
    }

    /// <summary>On its way to the wave it follows its route, unless a factory of its own half must be taken back.</summary>
    public void SeguirRuta()
    {
        if (!unidad.Ruta.EnCurso)
        {
            return;
        }

        unidad.ObjetivoPosition = unidad.Ruta.Siguiente;
        ClaseFabricaTanques[] fabricas = Campo.FabricasTanques;
        for (int i = 0; i < fabricas.Length / 2; i++)
        {
            if (Recuperar(fabricas[unidad.Bando == 0 ? i : fabricas.Length - 1 - i]))
            {
                break;
            }
        }

        Recuperar(Campo.FabricaJeeps[unidad.Bando]);
    }

    /// <summary>Near a factory, whoever holds it, it goes for the enemy who is nearest to that factory.</summary>
    public void LimpiarFabrica()
    {
        Fabrica? fabricaALimpiar = null;
        float distancia = RadioDeLimpieza;
        foreach (ClaseFabricaTanques fabrica in Campo.FabricasTanques)
        {
            if (fabrica.EnPie && unidad.DistanciaA(fabrica.Position) is var hastaElla && hastaElla < distancia)
            {
                (fabricaALimpiar, distancia) = (fabrica, hastaElla);
            }
        }

        if (fabricaALimpiar is not null)
        {
            var busqueda = new Busqueda(unidad.Principal.Ejercitos, unidad.Bando, fabricaALimpiar.Position, RadioDeLimpieza);
            busqueda.Mirar(CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Soldado);
            unidad.ObjetivoPosition = busqueda.MasCercano?.Position ?? unidad.ObjetivoPosition;
        }
    }

    /// <summary>Goes for its attacker, and makes that its fire target too.</summary>
    public void Vengarse(EleccionDeBlanco blanco)
    {
        if (!unidad.Represalia.EnCurso)
        {
            return;
        }

        Unidad atacante = unidad.Represalia.Atacante;
        if (atacante.Viva)
        {
            unidad.ObjetivoPosition = atacante.AdelantoObjetivo(unidad.DistanciaA(atacante.Position));
        }
        else
        {
            unidad.Represalia.Olvidar();
        }

        blanco.Fijar(unidad.ObjetivoPosition);
    }

    bool EsDelEnemigo([NotNullWhen(true)] Fabrica? fabrica) =>
        fabrica is { EnPie: true } && fabrica.Bando != unidad.Bando;

    bool Recuperar(Fabrica? fabrica)
    {
        if (!EsDelEnemigo(fabrica))
        {
            return false;
        }

        unidad.ObjetivoPosition = fabrica.Position + AnteLaPuerta;
        return true;
    }
}
