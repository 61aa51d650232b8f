/*
 * Holds the tables that tell a tank where to stand and where to go. For a starting tank,
 * ColocacionDeTanque tries the guard posts first, and ClaseTanque then hands the mission and scene
 * tables to SegunLaMision. For a factory-made one, Rutas gives the gathering point and the assault
 * points, while PuntoPrimero gives the first way-point: side 1's factory 8 in the desert has its
 * own, and the rest is left to RutaPorFabrica. Where a table is split by side, side 0 comes first.
 */
namespace DosBandos.Game.Ground.Tanque;

/// <summary>Where tanks start a battle, and the routes of those that the factories make.</summary>
public static class PuestosDeTanques
{
    /// <summary>In this mission each side's first four tanks guard its first two factories.</summary>
    public const int MisionConGuardias = 2;

    // From the factory, on the ground.
    public static readonly Vector3 GuardiaIzquierdo = new(-37.02f, 0, -0.26f);
    /// <summary>
    /// Added to the factory's position with its height set to 0, without turning it for either
    /// side: at a factory with X 100, this guard stands at X 141.64.
    /// </summary>
    public static readonly Vector3 GuardiaDerecho = new(41.64f, 0, -0.26f);

    /// <summary>
    /// ClaseTanque looks the scene up here directly, with no fallback, so a scene in which a tank
    /// starts without a guard post must have an entry or the lookup throws. That holds even when
    /// the mission has places of its own, because this place is worked out before SegunLaMision is
    /// called. Rutas is different: there a missing scene just means no assault.
    /// </summary>
    public static readonly Dictionary<Escena, PorBando<Despliegue>> ColocacionPorEscena = new()
    {
        [Escena.EscenaVerde] = new(
            new(Linea: new(-162, -23, 13), Cuadro: new(-41, -141, -13, Filas: 4, PorFila: -18)),
            new(Linea: new(-292, 421, 13), Cuadro: new(-205, 449, 13, Filas: 4, PorFila: 20), Rumbo: 180)),
        [Escena.EscenaLlano] = new(
            new(Linea: new(-35, -330, -13), Cuadro: new(-35, -330, -13, Filas: 4, PorFila: -18)),
            new(Linea: new(-34, 296, 13), Cuadro: new(-34, 296, 13, Filas: 3, PorFila: 20), Rumbo: 180)),
        [Escena.EscenaDesierto] = new(
            new(Linea: new(-369, -498, 15), Cuadro: new(-421, -512, 15, Filas: 3, PorFila: 18)),
            new(Linea: new(380, 486, -13), Cuadro: new(593, 507, -13, Filas: 3, PorFila: -20), Rumbo: 180)),
        [Escena.EscenaNieve] = new(
            new(Linea: new(-647, -427, 13), Cuadro: new(-647, -427, 13, Filas: 6, PorFila: -18)),
            new(Linea: new(531, 505, -13), Cuadro: new(531, 505, -13, Filas: 3, PorFila: -20), Rumbo: 180)),
        [Escena.EscenaOceano] = new(
            new(Linea: new(356.83f, -372.68f, -5.5f), Altura: 33.43f, Rumbo: -90),
            new(Linea: new(-191.51f, -369.05f, 5.5f), Altura: 34.57f, Rumbo: 90)),
    };

    /// <summary>By mission and side, then by id.</summary>
    public static readonly Dictionary<(int Nivel, int Bando), Puesto[]> ColocacionPorMision = new()
    {
        [(0, 0)] = [new(-158, 0, -16, 1), new(-140, 0, -16, 1), new(-14, 0, -22, -90), new(-14, 0, -42, -90)],
        [(0, 1)] =
        [
            new(-278.37f, 23.2f, 294.7f, 108), new(-271.14f, 22.08f, 319.58f, 116), new(-149.25f, 25.17f, 292.25f, -147),
            new(-124.72f, 25.76f, 289.04f, -165),
        ],
        [(19, 0)] = [new(132, 0, 610, -81), new(131, 0, 637, -85)],
        [(19, 1)] = [new(-54, 0, 627, 57), new(-212, 0, 586, 1), new(-232, 0, 586, 1)],
        [(28, 1)] =
        [
            new(-13.8f, 2.97f, -196.61f, -133), new(-241.82f, 6.75f, 214.02f, 132), new(-252.08f, 8.09f, 200.11f, 155),
            new(277.18f, 0, 79.31f, -122), new(587.17f, 0, 519.49f, -150), new(597.15f, 0, 519.51f, -170),
        ],
    };

    /// <summary>The gathering point and the two assault points.</summary>
    public static readonly Dictionary<Escena, PorBando<RutaDeTanque>> Rutas = new()
    {
        [Escena.EscenaVerde] = new(
            new(new(-190, 0, 92), new(-192, 0, 215), new(-244, 0, 417)),
            new(new(-217, 0, 265), new(-154, 0, 11), new(131.5f, 3.91f, 91.8f))),
        [Escena.EscenaLlano] = new(
            new(new(-149, 0, -100), new(-309, 0, 188), new(140, 0, 157)),
            new(new(5, 0, 167), new(82, 0, -52), new(-211, 0, -131))),
        [Escena.EscenaDesierto] = new(
            new(new(24, 7, -198), new(-58, 5, 98), new(284, 0, 61)),
            new(new(5, 2.81f, -83), new(-148.3f, 5.5f, -52.4f), new(86.2f, 8.79f, -245.9f))),
        [Escena.EscenaNieve] = new(
            new(new(-190.4f, 62.95f, 171.4f), new(447.5f, 0.14f, 368.1f), new(46, 7, 1.3f)),
            new(new(-78, 6.86f, 1), new(-209, 0, -68), new(-209, 0, -68))),
    };

    /// <summary>The soldiers' first way-point, but for one that tanks can't drive to.</summary>
    public static Vector3 PuntoPrimero(Escena escena, int bando, int fabrica, Vector3 siNo) =>
        (escena, bando, fabrica) is (Escena.EscenaDesierto, 1, 8) ? new(184, 9.8f, -214) : RutaPorFabrica.PuntoPrimero(escena, bando, fabrica, siNo);
}
