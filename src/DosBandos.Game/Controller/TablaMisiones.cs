/*
 * Holds the starting setup of each mission as plain data: scene, forces, factories, build times
 * and bombs. A mission's number is its index in Filas, and the trailing number beside each row
 * only repeats that index for the reader. Rows set just what they need and leave the rest to the
 * defaults of FilaDeMision. ManejasA has an effect beyond the numbers: when it isn't Ninguno,
 * Vista.Reiniciar tries to open the battle at the controls of a selected unit, as in missions 9
 * and 24. The static imports let rows use bare names such as Tanque and EscenaNieve.
 */
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Game.Core.Escena;

namespace DosBandos.Game.Controller;

/// <summary>The campaign. Pairs are side 0 and side 1; the player sees mission 0 as number 1.</summary>
public static class TablaMisiones
{
    /// <summary>
    /// Written by hand and not taken from Filas.Length, so it has to change together with the
    /// table. The 30 rows have indexes 0 to 29, which the player sees as 1 to 30; a loop over
    /// missions must stop before NumNiveles.
    /// </summary>
    public const int NumNiveles = 30;

    /// <summary>
    /// Short name that keeps the build-time pairs readable. It closes production of a kind to one
    /// side while the other still makes it: in mission 1, (Tanque, No, 70) gives side 1 a time of
    /// 70 and side 0 none. No row uses it for both sides at once; a kind that neither side should
    /// have special times for is left out of the list, and then FilaDeMision's default holds.
    /// </summary>
    const int No = Tiempos.NoSeFabrica;

    /// <summary>
    /// Rows are found by position, so inserting or removing one renumbers every mission after it;
    /// append or edit in place to keep the numbers stable. In Fuerzas, (Tanque, 9, 4) means nine
    /// tanks for side 0 and four for side 1. Starting forces and build times are independent lists:
    /// Camion has build times but starts in no mission, while Antiaereo and Artilleria start in
    /// some but are given no build time. Mission 26 has the largest start, 85 units against 118,
    /// which makes it a good one for testing load.
    /// </summary>
    public static readonly FilaDeMision[] Filas =
    [
        new(EscenaVerde) // 0
        {
            // On the left is the row's property, on the right the enum of the same name. Rows that
            // mention it choose Atardecer; the others keep the default. This mission names no
            // factories or build times either, so those also come from FilaDeMision.
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Soldado, 12, 6)],
            Zombies = (4, 4),
            EnemigosParados = [Tanque],
        },
        new(EscenaLlano) // 1
        {
            FabricasTanques = (0, 1),
            Fuerzas = [(Tanque, 9, 4), (Helicoptero, 0, 2), (Soldado, 0, 6)],
            CuantoTardaFabricar = [(Tanque, No, 70), (Soldado, No, 70)],
        },
        new(EscenaVerde) // 2
        {
            FabricasTanques = (3, 2),
            Fuerzas = [(Antiaereo, 0, 1), (Jeep, 0, 2), (Tanque, 8, 6)],
            CuantoTardaFabricar = [(Jeep, 29, No), (Avion, No, 127), (Soldado, 23, 23), (Camion, 41, No)],
        },
        new(EscenaDesierto) // 3
        {
            Fuerzas = [(Jeep, 2, 8), (Soldado, 10, 0)],
        },
        new(EscenaNieve) // 4
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Antiaereo, 2, 0), (Avion, 0, 2), (Helicoptero, 0, 2)],
        },
        new(EscenaNieve) // 5
        {
            FabricasTanques = (3, 3),
            Fuerzas = [(Antiaereo, 2, 5), (Jeep, 2, 3), (Tanque, 4, 7), (Helicoptero, 0, 2), (Soldado, 2, 6)],
            CuantoTardaFabricar = [(Jeep, 29, 29), (Tanque, 41, 41), (Helicoptero, No, 37), (Soldado, 23, 23), (Camion, 23, 23)],
        },
        new(EscenaOceano) // 6
        {
            Fuerzas = [(Antiaereo, 0, 4), (Avion, 4, 0)],
        },
        new(EscenaLlano) // 7
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Tanque, 40, 50)],
            EnemigosParados = [Tanque],
        },
        new(EscenaDesierto) // 8
        {
            Fuerzas = [(Helicoptero, 4, 4)],
        },
        new(EscenaVerde) // 9
        {
            ManejasA = Soldado,
            Fuerzas = [(Antiaereo, 1, 0), (Jeep, 2, 2), (Helicoptero, 0, 2), (Soldado, 7, 10)],
        },
        new(EscenaDesierto) // 10
        {
            FabricasTanques = (5, 5),
            Fuerzas =
            [
                (Antiaereo, 7, 7), (Jeep, 4, 4), (Tanque, 10, 10), (Avion, 4, 4),
                (Helicoptero, 4, 4), (Soldado, 20, 20), (Artilleria, 1, 1),
            ],
            CuantoTardaFabricar =
            [
                (Jeep, 29, 29), (Tanque, 41, 41), (Avion, 31, 31), (Helicoptero, 37, 37),
                (Soldado, 23, 23), (Camion, 23, 23),
            ],
        },
        new(EscenaLlano) // 11
        {
            Fuerzas = [(Jeep, 2, 2), (Tanque, 4, 50), (Avion, 2, 2), (Helicoptero, 2, 2), (Soldado, 10, 10)],
            BombasAtomicas = (1, 0),
            BombaAtomicaTiempoFabricacion = 60,
        },
        new(EscenaVerde) // 12
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Jeep, 1, 2), (Soldado, 13, 11)],
            Zombies = (0, 3),
        },
        new(EscenaVerde) // 13
        {
            Fuerzas = [(Jeep, 0, 10), (Tanque, 40, 80), (Artilleria, 7, 0)],
        },
        new(EscenaNieve) // 14
        {
            Fuerzas = [(Avion, 8, 10)],
        },
        new(EscenaVerde) // 15
        {
            FabricasTanques = (5, 5),
            Fuerzas = [(Jeep, 6, 2), (Tanque, 6, 5), (Avion, 1, 1), (Helicoptero, 1, 1), (Soldado, 0, 10)],
            CuantoTardaFabricar = [(Jeep, 29, 29), (Tanque, 41, 41), (Soldado, 23, 23), (Camion, 23, 23)],
            BombasAtomicas = (0, 1),
        },
        new(EscenaOceano) // 16
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Avion, 10, 8), (Helicoptero, 4, 4)],
        },
        new(EscenaDesierto) // 17
        {
            Fuerzas = [(Jeep, 10, 0), (Tanque, 30, 60), (Avion, 2, 0), (Helicoptero, 2, 0)],
        },
        new(EscenaLlano) // 18
        {
            FabricasTanques = (0, 10),
            Fuerzas =
            [
                (Antiaereo, 4, 4), (Jeep, 6, 2), (Tanque, 2, 4), (Avion, 4, 0),
                (Helicoptero, 4, 0), (Soldado, 10, 10), (Artilleria, 0, 2),
            ],
            CuantoTardaFabricar = [(Jeep, 29, 29), (Avion, 31, 31), (Helicoptero, 37, 37), (Soldado, 23, 23), (Camion, 23, 23)],
        },
        new(EscenaVerde) // 19
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Jeep, 2, 3), (Tanque, 2, 3), (Soldado, 17, 22)],
            Zombies = (0, 4),
            EnemigosParados = [Jeep, Tanque, Soldado],
        },
        new(EscenaVerde) // 20
        {
            FabricasTanques = (5, 5),
            Fuerzas = [(Antiaereo, 2, 5), (Jeep, 10, 2), (Tanque, 18, 4), (Avion, 0, 10), (Helicoptero, 0, 4), (Soldado, 10, 10)],
            CuantoTardaFabricar = [(Jeep, 29, 29), (Tanque, 41, 41), (Avion, No, 31), (Helicoptero, No, 37), (Soldado, 23, 23)],
        },
        new(EscenaNieve) // 21
        {
            Fuerzas = [(Jeep, 10, 10), (Tanque, 30, 70), (Avion, 2, 0), (Helicoptero, 2, 0), (Soldado, 10, 0)],
        },
        new(EscenaVerde) // 22
        {
            Climatologia = Climatologia.Atardecer,
            Fuerzas = [(Soldado, 2, 10)],
            EnemigosParados = [Jeep, Tanque, Soldado],
        },
        new(EscenaDesierto) // 23
        {
            Climatologia = Climatologia.Atardecer,
            FabricasTanques = (1, 9),
            Fuerzas = [(Antiaereo, 2, 7), (Jeep, 5, 10), (Tanque, 4, 60), (Soldado, 10, 40)],
            CuantoTardaFabricar = [(Jeep, 29, 29), (Tanque, 41, 41), (Soldado, 23, 23), (Camion, 23, 23)],
            BombasAtomicas = (1, 0),
            BombaAtomicaTiempoFabricacion = 60,
        },
        new(EscenaOceano) // 24
        {
            ManejasA = Antiaereo,
            Fuerzas = [(Antiaereo, 2, 7), (Avion, 10, 3), (Helicoptero, 4, 3)],
        },
        new(EscenaVerde) // 25
        {
            Fuerzas = [(Jeep, 0, 1), (Helicoptero, 0, 1), (Soldado, 13, 23)],
            EnemigosParados = [Jeep, Soldado],
        },
        new(EscenaLlano) // 26
        {
            Fuerzas = [(Antiaereo, 2, 0), (Jeep, 10, 10), (Tanque, 60, 100), (Avion, 4, 4), (Helicoptero, 4, 4), (Soldado, 5, 0)],
        },
        new(EscenaNieve) // 27
        {
            FabricasTanques = (5, 5),
            Fuerzas = [(Antiaereo, 2, 7), (Jeep, 10, 10), (Tanque, 100, 40), (Soldado, 10, 10)],
            CuantoTardaFabricar =
            [
                (Jeep, 29, 29), (Tanque, 41, 41), (Avion, 31, 31), (Helicoptero, 37, 37),
                (Soldado, 23, 23), (Camion, 23, 23),
            ],
            BombasAtomicas = (0, 1),
            BombaAtomicaTiempoFabricacion = 20,
        },
        new(EscenaDesierto) // 28
        {
            FabricasTanques = (0, 1),
            Fuerzas = [(Antiaereo, 0, 1), (Jeep, 3, 4), (Tanque, 2, 6), (Soldado, 6, 23)],
            EnemigosParados = [Jeep, Tanque, Soldado],
            CuantoTardaFabricar = [(Soldado, No, 120)],
        },
        new(EscenaVerde) // 29
        {
            FabricasTanques = (2, 8),
            Fuerzas =
            [
                (Antiaereo, 2, 7), (Jeep, 3, 4), (Tanque, 6, 4), (Avion, 1, 2),
                (Helicoptero, 1, 2), (Soldado, 10, 10), (Artilleria, 1, 1),
            ],
            CuantoTardaFabricar =
            [
                (Jeep, 29, 29), (Tanque, 60, 41), (Avion, 31, 31), (Helicoptero, 37, 37),
                (Soldado, 23, 23), (Camion, 23, 23),
            ],
        },
    ];
}
