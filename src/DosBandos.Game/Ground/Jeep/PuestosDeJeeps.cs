/*
 * Holds the jeeps' starting places and routes as fixed tables. ClaseJeep.PuestoInicial hands
 * SegunLaMision both the table by mission and the place that ColocacionPorEscena works out for the
 * scene. ClaseJeep.Reiniciar copies the side's pair from Rutas into the jeep's RutaDeAproximacion,
 * whose ComprobarLlegada then tests the jeep's distance to both points.
 */
namespace DosBandos.Game.Ground.Jeep;

/// <summary>Where jeeps start a battle, and the routes of those that the bases make.</summary>
public static class PuestosDeJeeps
{
    /// <summary>By mission and side, then by id.</summary>
    public static readonly Dictionary<(int Nivel, int Bando), Puesto[]> ColocacionPorMision = new()
    {
        [(3, 0)] = [new(-45, 3.74f, -294, 63), new(-38, 4.28f, -296, -34)],
        [(9, 0)] = [new(-565, 0, 557, 82), new(-542, 0, 563, -93)],
        [(9, 1)] = [new(-532, 0, 501, -12), new(-516, 0, 481, -10)],
        [(12, 0)] = [new(104.5f, 20.57f, -308.5f, -20)],
        [(12, 1)] = [new(-19, 0, -277, 107), new(-26, 0, -270, 107)],
        [(19, 0)] = [new(144, 0, 590, -74), new(153, 0, 657, -80)],
        [(19, 1)] = [new(-222, 0, 773, 1), new(-402, 0, 734, 90), new(-435, 0, 582, 48)],
        [(25, 0)] = [new(199.54f, 2.65f, 437.72f, 143)],
        [(25, 1)] = [new(335, 4.52f, -50.5f, -7)],
        [(28, 1)] =
        [
            new(-233.39f, 8.91f, 196.69f, -79), new(100.82f, 3.8f, 129.38f, -131), new(110.53f, 3.4f, 127, -118),
            new(592.68f, 1.77f, 573.32f, -83),
        ],
    };

    /// <summary>The first way-point and the gathering point.</summary>
    public static readonly Dictionary<Escena, PorBando<(Vector3 Primero, Vector3 Segundo)>> Rutas = new()
    {
        [Escena.EscenaVerde] = new(
            (new(-76, 0, -133), new(-78, 0, 4)),
            (new(-399, 0, 284), new(-351, 0, 112))),
        [Escena.EscenaLlano] = new(
            (new(-22, 0, -334), new(-28, 0, -134)),
            (new(217, 0, -20), new(-88, 0, 103))),
        [Escena.EscenaDesierto] = new(
            (new(-293, 9.6f, -305), new(-207.4f, 37.4f, -225.4f)),
            (new(297, 21, 247), new(93, 14, -38))),
        [Escena.EscenaNieve] = new(
            (new(-354.5f, 12.36f, -120.9f), new(-98.8f, 73.14f, -223.6f)),
            (new(440.41f, 1.31f, 249.76f), new(44.76f, 6.4f, -3.31f))),
    };

    /// <summary>
    /// Ten places for each side, taken by id, so an id has to lie between 0 and 9; beyond that the
    /// array access throws.
    /// </summary>
    static readonly PorBando<Vector3[]> EnElVerde = new(
        [
            new(-76, 0, -82), new(-69, 0, -82), new(-83, 0, -82), new(-61, 0, -82), new(-73, 0, -95), new(-64, 0, -95), new(-81, 0, -95),
            new(-72, 0, -69), new(-81, 0, -69), new(-64, 0, -69),
        ],
        [
            new(-430, 0, 374), new(-421, 0, 374), new(-430, 0, 361), new(-421, 0, 361), new(-430, 0, 348), new(-421, 0, 348),
            new(-430, 0, 334), new(-421, 0, 334), new(-430, 0, 321), new(-421, 0, 321),
        ]);

    /// <summary>
    /// EscenaVerde is absent because ColocacionPorEscena answers for it from EnElVerde. Any other
    /// scene where jeeps are placed needs an entry here, or the lookup throws. Side 1 steps along
    /// its line with the opposite sign to side 0, as in 10 and -10.
    /// </summary>
    static readonly Dictionary<Escena, PorBando<Despliegue>> Lineas = new()
    {
        [Escena.EscenaLlano] = new(new(Linea: new(67, -314, 10)), new(Linea: new(-153, 265, -10), Rumbo: 180)),
        [Escena.EscenaDesierto] = new(new(Linea: new(-179, -538, 10)), new(Linea: new(351, 539, -10), Rumbo: 180)),
        [Escena.EscenaNieve] = new(new(Linea: new(-530, 507, 10)), new(Linea: new(366, -551, -10), Rumbo: 180)),
        [Escena.EscenaOceano] = new(
            new(Linea: new(200.18f, -386.7f, -5.5f), Altura: 62.08f, Rumbo: -90),
            new(Linea: new(-70.89f, -374.4f, 5.5f), Altura: 46.76f, Rumbo: 90)),
    };

    /// <summary>
    /// In EscenaVerde the heading follows from the side, 0 for side 0 and 180 for side 1: side 1
    /// with id 2 gets (-430, 0, 361) facing 180. Elsewhere the heading comes from the Despliegue.
    /// </summary>
    public static Puesto ColocacionPorEscena(Escena escena, int bando, int id) =>
        escena == Escena.EscenaVerde ? new Puesto(EnElVerde[bando][id], bando * 180) : Lineas[escena][bando].Lugar(id);
}
