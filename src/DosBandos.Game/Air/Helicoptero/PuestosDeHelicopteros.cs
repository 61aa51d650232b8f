/*
 * Holds the starting places and drop points, and puts a helicopter in its place when it is created
 * or reset. ClaseHelicoptero.Reiniciar calls Colocar, which sets the pose itself and returns the
 * heading for the flight model. An initial creation takes its place from the tables, and the other
 * kinds take their heading from the hangars. Each side has ten places in each scene, indexed
 * directly by id, so an id must lie within 0 to 9. CargaDeHelicoptero reads PuntosDeDescarga to
 * decide whether a transport has a run to make.
 */
using DosBandos.Game.Ground;

namespace DosBandos.Game.Air.Helicoptero;

/// <summary>Where helicopters start. A height below <see cref="Aeronave.AlturaDeVuelo"/> only says that it starts on the ground.</summary>
public static class PuestosDeHelicopteros
{
    /// <summary>By side, then by id.</summary>
    public static readonly Dictionary<Escena, PorBando<Puesto[]>> ColocacionPorEscena = new()
    {
        [Escena.EscenaVerde] = new(
            [
                new(-20, 0, -160, 0), new(-20, 0, -137, 0), new(-20, 0, -113, 0), new(-20, 0, -91, 0),
                new(91, 60, -68, 0), new(167, 60, -71, 0), new(103, 60, -132, 0), new(128, 60, 22, 0),
                new(229, 60, -88, 0), new(232, 60, 16, 0),
            ],
            [
                new(-517, 0, 350, 90), new(-517, 0, 320, 90), new(-517, 0, 290, 90), new(-517, 0, 260, 90),
                new(-517, 0, 230, 90), new(-553, 0, 335, 90), new(-553, 0, 305, 90), new(-553, 0, 275, 90),
                new(-553, 0, 245, 90), new(-553, 0, 215, 90),
            ]),
        [Escena.EscenaLlano] = new(
            [
                new(-4, 0, -400, 0), new(-4, 0, -370, 0), new(-4, 0, -340, 0), new(-4, 0, -310, 0),
                new(117, 0, -416, 0), new(151, 0, -416, 0), new(193, 0, -416, 0), new(117, 0, -462, 0),
                new(151, 0, -462, 0), new(193, 0, -462, 0),
            ],
            [
                new(-163, 0, 370, 90), new(-163, 0, 340, 90), new(-163, 0, 310, 90), new(-163, 0, 280, 90),
                new(-237, 0, 393, 90), new(-293, 0, 393, 90), new(-340, 0, 393, 90), new(-237, 0, 453, 90),
                new(-293, 0, 453, 90), new(-340, 0, 453, 90),
            ]),
        [Escena.EscenaDesierto] = new(
            [
                new(-192, 0, -733, 0), new(-162, 0, -733, 0), new(-128, 0, -708, 0), new(-97, 0, -685, 0),
                new(-162, 3, -796, 0), new(-129, 5, -782, 0), new(-97, 5, -760, 0), new(-66, 5, -731, 0),
                new(-35, 3, -695, 0), new(-12, 4, -664, 0),
            ],
            [
                new(459, 0, 748, 270), new(459, 0, 725, 270), new(495, 0, 748, 270), new(495, 0, 725, 270),
                new(572, 4, 664, 270), new(568, 4, 710, 270), new(563, 3, 766, 270), new(550, 2, 831, 270),
                new(541, 3, 887, 270), new(501, 3, 831, 270),
            ]),
        [Escena.EscenaNieve] = new(
            [
                new(-521, 0, 90, 0), new(-521, 0, 120, 0), new(-521, 0, 150, 0), new(-521, 0, 180, 0),
                new(-521, 0, 210, 0), new(-521, 0, 240, 0), new(-521, 0, 270, 0), new(-521, 0, 300, 0),
                new(-521, 0, 330, 0), new(-521, 0, 360, 0),
            ],
            [
                new(501, 0, -48, 90), new(501, 0, -78, 90), new(501, 0, -108, 90), new(501, 0, -138, 90),
                new(501, 0, -168, 90), new(501, 0, -198, 90), new(586, 0, -510, 90), new(614, 0, -468, 90),
                new(614, 0, -542, 90), new(641, 0, -510, 90),
            ]),
        [Escena.EscenaOceano] = new(
            [
                new(192, 42, -303, -84), new(184, 45, -286, -98), new(227, 41, -250, -85), new(241, 34, -198, -95),
                new(356, 92, -504, -71), new(407, 98, -452, -52), new(494, 104, -229, -90), new(458, 104, -163, -90),
                new(316, 71, -98, -101), new(404, 103, -5, -98),
            ],
            [
                new(-25, 47, -335, 69), new(-20, 47, -314, 90), new(-39, 36, -284, 107), new(-49, 59, -318, 90),
                new(-104, 68, -209, 90), new(-9, 69, -192, 109), new(-191, 89, -119, 105), new(-145, 92, -10, 105),
                new(-314, 86, -38, 90), new(-415, 85, -82, 90),
            ]),
    };

    /// <summary>The missions that put side 1's first two elsewhere.</summary>
    public static readonly Dictionary<int, Puesto[]> ColocacionPorMision = new()
    {
        [1] = [new(-163, 0, 370, 90), new(-192, 0, 318, 180)],
        [5] = [new(501, 0, -48, 90), new(499, 0, 144, 0)],
        [9] = [new(-563, 24, 305, 0), new(-604, 20, 296, 0)],
    };

    /// <summary>The missions in which the enemy's first transport flies a load of soldiers somewhere.</summary>
    public static readonly Dictionary<int, Vector3> PuntosDeDescarga = new()
    {
        [1] = new(63, 0, -236),
        [5] = new(-355, 0, -598),
    };

    /// <returns>The heading to fly with. One that starts a battle on the ground loses it, and faces north.</returns>
    internal static float Colocar(ClaseHelicoptero helicoptero, CreacionEnFabrica creacion)
    {
        if (creacion == CreacionEnFabrica.CreacionInicial)
        {
            Puesto puesto = Inicial(helicoptero);
            // The pose faces north while the table's heading goes only to HeliYaw. In the air,
            // Mover turns the helicopter to HeliYaw in its first step. On the ground Mover leaves
            // the pose alone and Reposar copies it back, so a heading of 90 becomes 0.
            helicoptero.Owner.SetPose(puesto.Posicion, Quaternion.Identity);
            return puesto.Rumbo;
        }

        // Only a helicopter from the factory is moved to the hangar's exit. One of another kind
        // that gets this far keeps the position it already has and is only turned.
        if (creacion == CreacionEnFabrica.CreacionPorFabrica)
        {
            // The production counter goes by ref, so Salida can change it for the helicopters that
            // follow. The rest height is 0 for a Huey and 2.91 for a gunship.
            helicoptero.Position = Hangares.Salida(
                helicoptero, ref helicoptero.Principal.Produccion.HelicopteroAvanceRecienFabricado, helicoptero.AlturaDeReposo, (-7, 13));
        }

        float rumbo = Hangares.RumboDeSalida(helicoptero.Bando);
        // Pose and returned heading are the same here, so a start on the ground loses nothing. The
        // rotation also matters to PrimeraOrden, which sends a new helicopter 130 units along its
        // forward axis.
        helicoptero.Owner.Rotation = Geometry.Heading(rumbo);
        return rumbo;
    }

    /// <summary>
    /// The mission's places come first, but only for side 1 and only for ids that the short list
    /// covers. In mission 5, id 1 starts at (499, 0, 144) heading 0, while id 2 is past the two
    /// entries and takes the third place of its side in the scene. The length test guards the
    /// array, and it comes after the lookup because propios is null when the mission has no list. A
    /// scene without a table makes the last lookup throw.
    /// </summary>
    static Puesto Inicial(ClaseHelicoptero helicoptero) =>
        helicoptero.Bando == 1 && ColocacionPorMision.TryGetValue(helicoptero.Principal.Mision.Nivel, out Puesto[]? propios)
            && helicoptero.Id < propios.Length
            ? propios[helicoptero.Id]
            : ColocacionPorEscena[helicoptero.Principal.Campo.EscenaActual][helicoptero.Bando][helicoptero.Id];
}
