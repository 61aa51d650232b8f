/*
 * Chooses where a plane begins and sets its pose there. Colocar goes by the kind of creation: the
 * editor's own position, a lane in the hangar, or otherwise a post in the air over the ocean or a
 * parking space on land. ClaseAvion calls it first when it restarts, before reading the attitude
 * back.
 */
using DosBandos.Game.Ground;

namespace DosBandos.Game.Air.Avion;

/// <summary>Where planes start.</summary>
public static class PuestosDeAviones
{
    /// <summary>Over the ocean there is no runway: by side, then by id.</summary>
    public static readonly PorBando<Puesto[]> EnElOceano = new(
        [
            new(243, 68, -300, -99), new(288, 79, -303, -90), new(238, 72, -329, -90), new(256, 84, -378, -90),
            new(287, 91, -443, -90), new(316, 86, -392, -90), new(356, 93, -326, -90), new(360, 85, -250, -90),
            new(466, 86, -344, -90), new(494, 90, -277, -90),
        ],
        [
            new(-63, 57, -277, 116), new(-79, 62, -360, 90), new(-92, 53, -308, 90), new(-97, 53, -272, 98),
            new(-127, 59, -333, 90), new(-114, 70, -386, 80), new(-138, 56, -345, 90), new(-160, 43, -285, 90),
            new(-144, 61, -285, 90), new(-138, 57, -252, 100),
        ]);

    /// <summary>On land they are parked in pairs in front of their hangar.</summary>
    public static Vector3 Aparcamiento(Vector3 hangar, int bando, int id)
    {
        (int columna, int fila) = Math.DivRem(id, 2);
        // Even ids stand at -7.5 in x and odd ones at 7.5, each pair 30 further out: id 3 on side
        // 0 is at 7.5 and 60 from the hangar.
        return new Vector3(hangar.X + (fila == 0 ? -7.5f : 7.5f), 1, hangar.Z + (bando == 0 ? 30 : -30) * (columna + 1));
    }

    internal static void Colocar(ClaseAvion avion, CreacionEnFabrica creacion)
    {
        float rumbo = Hangares.RumboDeSalida(avion.Bando);
        Puesto puesto = creacion switch
        {
            CreacionEnFabrica.CreacionPorEditor => new(avion.Position, rumbo),
            CreacionEnFabrica.CreacionPorFabrica => new(
                Hangares.Salida(avion, ref avion.Principal.Produccion.AvionAvanceRecienFabricado, ClaseAvion.AlturaDeReposo, (-17, 22)),
                rumbo),
            _ when avion.Principal.Campo.EsOceano => EnElOceano[avion.Bando][avion.Id],
            _ => new(Aparcamiento(Hangares.Posicion(avion), avion.Bando, avion.Id), rumbo),
        };
        // A bomber keeps only the heading of its post. The post is worked out all the same, so on
        // an ocean start its id must also lie within EnElOceano.
        avion.Owner.SetPose(avion.AvionNapalm ? EsperaDeBombardero(avion) : puesto.Posicion, Geometry.Heading(puesto.Rumbo));
    }

    /// <summary>Far out of sight, until a strike is called.</summary>
    public static Vector3 EsperaDeBombardero(ClaseAvion avion)
    {
        float lejos = avion.Bando == 0 ? -50000 : 50000;
        // Spaced so that no two share a spot: id 2 of side 0 waits at -49860, 5000, -50140.
        return new Vector3(lejos + 70 * avion.Id, 5000, lejos - 70 * avion.Id);
    }
}
