/*
 * Gives a soldier his pose, role and route as a late step of ClaseSoldado.Reiniciar. Colocar
 * clears the old roles, then branches on how he was made: at a factory, as a guard or before its
 * door, or at the start of a battle, from the tables of PuestosDeSoldados. With any other creation
 * he keeps his position. The branches meet again to set the pose and the route.
 */
using DosBandos.Game.Ground.Edificios;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>Gives a fresh soldier his place, his role and his route.</summary>
static class ColocacionDeSoldado
{
    const float AnteLaPuerta = 12;

    public static void Colocar(ClaseSoldado soldado, CreacionEnFabrica creacion)
    {
        ClasePrincipal principal = soldado.Principal;
        // Cleared first, because the branches below do not set them for everyone; a zombie placed
        // at the start, for instance, gets no role.
        soldado.Parado = soldado.Defensor = soldado.Guardia.VigilanteCentralNuclear = false;
        soldado.AnguloY = soldado.Bando * 180;
        if (creacion == CreacionEnFabrica.CreacionPorFabrica)
        {
            EnLaFabrica(soldado, principal.Campo.FabricasTanques[soldado.FabricaTanqueMia]);
        }
        else if (creacion == CreacionEnFabrica.CreacionInicial)
        {
            AlEmpezar(soldado, principal.Mision);
        }

        // Heights below 1 drop to the ground: 0.6 becomes 0, while 3.74 stays.
        soldado.Owner.SetPose(soldado.Position.Y < 1 ? soldado.Position with { Y = 0 } : soldado.Position, Geometry.Heading(soldado.AnguloY));
        soldado.Ruta.Reiniciar(creacion);
        if (!principal.Campo.EsOceano)
        {
            Escena escena = principal.Campo.EscenaActual;
            // The present point is also the fallback, so a factory id outside the table leaves it
            // unchanged.
            soldado.Ruta.PuntoPrimeroAlQueLLegar =
                RutaPorFabrica.PuntoPrimero(escena, soldado.Bando, soldado.FabricaTanqueMia, soldado.Ruta.PuntoPrimeroAlQueLLegar);
            soldado.Ruta.PuntoSegundoAlQueLLegar = PuestosDeSoldados.PuntoSegundo[escena][soldado.Bando];
        }
    }

    static void EnLaFabrica(ClaseSoldado soldado, ClaseFabricaTanques fabrica)
    {
        soldado.Destino.Salida.Atravesar(fabrica);
        // A man who takes a guard's post needs neither the place at the door nor the exit clock.
        if (soldado.Guardia.TomarPuesto(fabrica))
        {
            return;
        }

        // Each side leaves in the direction it faces: side 0 starts 12 ahead of the factory in Z,
        // side 1 starts 12 behind.
        Vector3 puerta = soldado.Bando == 0
            ? new Vector3(soldado.Principal.Produccion.SoldadoAvanceRecienFabricado, 0, AnteLaPuerta)
            : new Vector3(0, 0, -AnteLaPuerta);
        soldado.Position = fabrica.Position with { Y = 0 } + puerta;
        soldado.TimeSaliendoDeFabrica = soldado.Ahora;
        fabrica.AbrirPuertas(soldado.Bando);
    }

    static void AlEmpezar(ClaseSoldado soldado, Mision mision)
    {
        int cuantos = mision.NumDeLaEscena[CodigoTipoUnidad.Soldado, soldado.Bando] + mision.NumZombiesDeLaEscena[soldado.Bando];
        // The mission's own places come first. With two of them, ids 0 and 1 use the list and id 2
        // falls back to the scene's formation.
        Puesto puesto =
            PuestosDeSoldados.ColocacionPorMision.GetValueOrDefault((mision.Nivel, soldado.Bando)) is { } puestos && soldado.Id < puestos.Length
                ? puestos[soldado.Id]
                : PuestosDeSoldados.ColocacionPorEscena[mision.EscenaACargar][soldado.Bando].Lugar(soldado.Id, cuantos);
        (soldado.Position, soldado.AnguloY) = (puesto.Posicion, puesto.Rumbo);
        if (!soldado.Zombie)
        {
            soldado.Parado = !soldado.DelJugador && (mision.SoldadosEnemigosParados || puesto.Papel == Papel.Parado);
            soldado.Guardia.VigilanteCentralNuclear = puesto.Papel == Papel.VigilanteCentralNuclear;
        }
    }
}
