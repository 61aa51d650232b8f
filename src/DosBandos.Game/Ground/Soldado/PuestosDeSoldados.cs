/*
 * Holds the starting places of both sides as plain tables that other code looks up.
 * ColocacionPorMision gives exact places for some missions, ColocacionPorEscena the formation used
 * for the rest, and PuntoSegundo the gathering points. In a mission's list the position in the
 * array is the soldier's id, so inserting or reordering entries moves other soldiers too. The
 * roles at the end of some entries come from Papel through the static using. Places with
 * VigilanteCentralNuclear must fit the ring that Guardia.MantenerPuesto keeps: the first of
 * mission 9 stands about 6.0 from its centre, between the limits of 5.7 and 6.7.
 */
using static DosBandos.Game.Ground.Papel;

namespace DosBandos.Game.Ground.Soldado;

/// <summary>Where the soldiers start a battle, and where they gather when a factory has made them.</summary>
public static class PuestosDeSoldados
{
    /// <summary>
    /// Each scene has one point per side, with its height written out, as the 62.75 in EscenaNieve
    /// shows. EscenaOceano has no entry, although ColocacionPorEscena has one for it, so indexing
    /// this table with that scene throws a KeyNotFoundException; a caller has to rule the scene out
    /// or use TryGetValue. A scene that gains factories making soldiers needs a point here for both
    /// sides.
    /// </summary>
    public static readonly Dictionary<Escena, PorBando<Vector3>> PuntoSegundo = new()
    {
        [Escena.EscenaVerde] = new(new(-161, 0, 92), new(-185, 0, 249)),
        [Escena.EscenaLlano] = new(new(-90, 0, -124), new(-40, 0, 167)),
        [Escena.EscenaDesierto] = new(new(91, 5, -213), new(7.04f, 3.45f, -151.6f)),
        [Escena.EscenaNieve] = new(new(-144.8f, 62.75f, 207.7f), new(-27.3f, 5.52f, 4.54f)),
    };

    /// <summary>By mission and side, then by id. Soldiers who aren't listed stand in their scene's formation.</summary>
    public static readonly Dictionary<(int Nivel, int Bando), Puesto[]> ColocacionPorMision = new()
    {
        [(0, 0)] =
        [
            new(-191, 0, 6, 1), new(-185, 0, 8, 60), new(-183, 0, 2, 13), new(-179, 0, 7, -93), new(-130, 0, 8, 107),
            new(-125, 0, 6, -87), new(-159, 0, -37, 73), new(-154, 0, -32, -137), new(-154, 0, -39, -50), new(-231, 21, -71, 37),
            new(-236, 21, -70, 13), new(-129, 0, 3, 11),
        ],
        [(0, 1)] =
        [
            new(-277, 22, 294, 154, Parado), new(-273, 22, 300, 165, Parado), new(-161, 25, 310, 223, Parado),
            new(-155, 25, 298, 207, Parado), new(-211, 0, 328, 164), new(-216, 0, 328, 164), new(-220, 0, 328, 164),
            new(-225, 0, 328, 164), new(-230, 0, 328, 164), new(-235, 0, 328, 164), new(-240, 0, 328, 164), new(-245, 0, 328, 164),
        ],
        [(3, 0)] =
        [
            new(-68, 1.62f, -290, -137), new(-78, 1.32f, -290, 1), new(-71, 1.62f, -292, 73), new(-64, 1.98f, -293, -50),
            new(-57, 2.27f, -293, 1), new(-47, 1.62f, -276, 1), new(-58, 1.51f, -283, 1), new(-50, 0.65f, -267, 196),
            new(-50, 0.7f, -280, 1), new(-40, 0.51f, -258, 107), new(-51.6f, 0.82f, -270.2f, 56), new(-41.3f, 1.58f, -270.3f, -52),
            new(-49.1f, 0.93f, -270, -96),
        ],
        [(9, 0)] =
        [
            new(-616.93f, 41.58f, 688.06f, 37, VigilanteCentralNuclear), new(-613.81f, 41.58f, 679.34f, 144, VigilanteCentralNuclear),
            new(-617.21f, 41.58f, 676.08f, 163, VigilanteCentralNuclear), new(-622.26f, 41.58f, 687.88f, 33, VigilanteCentralNuclear),
            new(-624.03f, 41.58f, 678.99f, 172, VigilanteCentralNuclear), new(-609, 0, 660, -91), new(-569, 0, 697, 1),
        ],
        [(9, 1)] =
        [
            new(-543, 0, 797, 207), new(-546, 0, 794, 207), new(-548, 0, 789, 207), new(-551, 0, 788, 207), new(-547, 0, 787, 207),
            new(-543, 0, 525, -22), new(-545, 0, 530, -22), new(-539, 0, 528, -22), new(-543, 0, 533, -22), new(-548, 0, 535, -22),
        ],
        [(12, 0)] =
        [
            new(110.14f, 20.19f, -310.81f, -72), new(108.15f, 20.19f, -320.88f, 45), new(114.2f, 20.54f, -299.48f, -94),
            new(130.6f, 20.68f, -309.16f, 1), new(146.57f, 18.34f, -309.77f, -84), new(160.06f, 15.44f, -309.76f, -90),
            new(174.87f, 11.22f, -306.22f, -115), new(187.55f, 10.53f, -296.58f, -131), new(198.12f, 12.29f, -284.45f, -144),
            new(205.79f, 10.62f, -272.75f, -154), new(131.99f, 20.19f, -317.33f, -81), new(132.74f, 20.19f, -298.15f, -100),
            new(186.5f, 9.51f, -301.07f, 68),
        ],
        [(12, 1)] =
        [
            new(-18, 0, -272, 107), new(-25, 0, -263, 107), new(-29.37f, 0.86f, -303, 107), new(-37, 0, -261, 107),
            new(-50, 1.87f, -301, 107), new(-48, 0, -284, 107), new(-52, 0, -251, 107), new(-66.5f, 2.83f, -300.6f, 107),
            new(-73.83f, 0.35f, -289.7f, 107), new(-93.39f, 3.07f, -295.75f, 107), new(-57, 0, -270, 107), new(-60, 0, -279, 107),
            new(-72, 0, -274, 107), new(-65, 0, -256, 107),
        ],
        [(19, 0)] =
        [
            new(143, 0, 617, -85), new(143, 0, 628, -85), new(148, 0, 635, -85), new(151, 0, 630, -85), new(152, 0, 624, -85),
            new(158, 0, 635, -85), new(162, 0, 622, -85), new(153, 0, 614, -85), new(149, 0, 605, -85), new(169, 0, 614, -85),
            new(162, 0, 606, -85), new(160, 0, 596, -85), new(168, 0, 596, -85), new(172, 0, 604, -85), new(169, 0, 629, -85),
            new(175, 0, 622, -85), new(180, 0, 612, -85),
        ],
        [(19, 1)] =
        [
            new(-2, 0, 753, -18), new(-2, 0, 758, -173), new(-7, 0, 757, 137), new(-53, 0, 636, -90), new(-57, 0, 638, -177),
            new(-57, 0, 632, 23), new(-235, 0, 650, 152), new(-222, 0, 650, -172), new(-228, 0, 598, -36), new(-229, 0, 602, -118),
            new(-232, 0, 602, 135), new(-232, 0, 600, 10), new(-212, 0, 769, -44), new(-215, 0, 764, -22), new(-221, 0, 760, 35),
            new(-216, 0, 774, -127), new(-218, 0, 772, -41), new(-218, 0, 777, -175), new(-225, 0, 778, 161), new(-230, 0, 774, 111),
            new(-229, 0, 769, 74), new(-160, 0, 754, -128), new(-165, 0, 752, 56), new(-427, 0, 585, -108), new(-431, 0, 587, -172),
            new(-430, 0, 582, 4),
        ],
        [(22, 0)] =
        [
            new(-534, 0, 509, -22), new(-537, 0, 513, -22),
        ],
        [(22, 1)] =
        [
            new(-615.04f, 41.58f, 677.73f, 134, VigilanteCentralNuclear), new(-617.21f, 41.58f, 676.08f, 163, VigilanteCentralNuclear),
            new(-623.04f, 41.58f, 677.71f, 152, VigilanteCentralNuclear), new(-609, 0, 660, -91), new(-569, 0, 697, 1),
            new(-659, 0, 662, 175), new(-506, 0, 691, -178), new(-611, 0, 718, 82), new(-550, 0, 548, 156), new(-542, 0, 612, 156),
        ],
        [(25, 0)] =
        [
            new(195.78f, 2.09f, 431.93f, 41), new(194.16f, 2.01f, 434.42f, 81), new(199.74f, 1.97f, 443.51f, 146),
            new(203.26f, 2.4f, 441.48f, 168), new(205.78f, 2.25f, 441.27f, 176), new(204.98f, 2.56f, 446.53f, 179),
            new(211.12f, 2.81f, 448.06f, 185), new(206.46f, 2.36f, 450.93f, 120), new(202.9f, 1.8f, 450.05f, -100),
            new(199.53f, 1.13f, 448.39f, 88), new(181, 0, 443, -90), new(179, 0, 438, -90), new(176, 0, 433, -90),
        ],
        [(25, 1)] =
        [
            new(346.3f, 1.53f, 250.89f, 170), new(345.46f, 1.41f, 248.45f, 62), new(347.43f, 1.67f, 248.51f, -78),
            new(194.87f, 0.7f, 190.53f, 109), new(197.71f, 0.43f, 187.21f, -45), new(341.04f, 4.7f, 114.5f, 113),
            new(345.63f, 4.74f, 112.97f, -49), new(343.56f, 4.31f, 110.03f, -6), new(350.9f, 15.22f, 52.86f, -50),
            new(297.4f, 9.04f, 47.04f, -29), new(268.78f, 13.91f, 16.08f, -39), new(339.19f, 4, -47.42f, -99),
            new(331.82f, 3.86f, -51.12f, 44), new(342.98f, 5.99f, -62.06f, -22), new(220.55f, 1.8f, 126.44f, 159),
            new(218.29f, 1.86f, 122.83f, 38), new(232.2f, 1.61f, 100.09f, 8), new(201.71f, 3.45f, -77.88f, -121),
            new(196.87f, 3.6f, -79.12f, 94), new(198.34f, 3.04f, -85.25f, 4), new(206.65f, 12.08f, -283.4f, -152),
            new(205.19f, 12.16f, -286.43f, 13), new(214.64f, 6.87f, -291.5f, -11),
        ],
        [(28, 1)] =
        [
            new(-17.31f, 1.84f, -203.91f, -35), new(-22.75f, 1.18f, -203.32f, -118), new(-25.66f, 1.09f, -201.04f, -11),
            new(-27.2f, 1.16f, -198.84f, 120), new(-21.02f, 2.18f, -195.3f, 178), new(-240.26f, 7.62f, 203.62f, 142),
            new(-240.05f, 8.42f, 196.85f, 24), new(-234.87f, 7.77f, 202.29f, -93), new(-243.69f, 7.84f, 201.82f, 113),
            new(250.04f, 2.27f, 91.91f, -136), new(242.16f, 2.64f, 89.63f, 87), new(246.82f, 2.05f, 85.33f, -3), new(279, 0, 71, 57),
            new(285, 0, 70, -31), new(284, 0, 75, -155), new(568, 0, 515, 134), new(569, 0, 510, -6), new(605, 0, 512, -17),
            new(604, 0, 515, 188), new(596.91f, 1.02f, 569.07f, -116), new(598.71f, 1.43f, 574.26f, -15),
            new(595.39f, 1.73f, 579.04f, 111), new(601.99f, 1.74f, 578.28f, -90),
        ],
    };

    /// <summary>
    /// Linea and Cuadro give two layouts for a side, each starting from a ground position, with
    /// Rumbo as the heading. Apart from the first side of EscenaVerde, both layouts of a side start
    /// from the same position, so move them together. Signs matter: the sides with Rumbo 180 have a
    /// spacing of -5 instead of 5. In EscenaOceano the spacing is 0, which puts the whole side on
    /// one spot and leaves it to Marcha.SepararDeCompaneros to part them. The heights there, 42 and
    /// 40.56, lie above the 29.2 below which Marcha halves the walking speed.
    /// </summary>
    public static readonly Dictionary<Escena, PorBando<Despliegue>> ColocacionPorEscena = new()
    {
        [Escena.EscenaVerde] = new(
            new(Linea: new(-157, -2, 5), Cuadro: new(-184, -6, 5, Filas: 3, PorFila: 5)),
            new(Linea: new(-201, 369, -5), Cuadro: new(-201, 369, -5, Filas: 8, PorFila: 5), Rumbo: 180)),
        [Escena.EscenaLlano] = new(
            new(Linea: new(61, -360, 5), Cuadro: new(61, -360, 5, Filas: 4, PorFila: 5)),
            new(Linea: new(-185, 333, -5), Cuadro: new(-185, 333, -5, Filas: 4, PorFila: 5), Rumbo: 180)),
        [Escena.EscenaDesierto] = new(
            new(Linea: new(-207, -552, 5), Cuadro: new(-207, -552, 5, Filas: 4, PorFila: -5)),
            new(Linea: new(375, 440, -5), Cuadro: new(375, 440, -5, Filas: 3, PorFila: -5), Rumbo: 180)),
        [Escena.EscenaNieve] = new(
            new(Linea: new(-606, -220, 5), Cuadro: new(-606, -220, 5, Filas: 9, PorFila: -5)),
            new(Linea: new(532, 142, -5), Cuadro: new(532, 142, -5, Filas: 6, PorFila: 5), Rumbo: 180)),

        // A whole side starts on one spot, and shoulders itself apart.
        [Escena.EscenaOceano] = new(
            new(Linea: new(281.24f, -380.14f, 0), Altura: 42, Rumbo: -90),
            new(Linea: new(-125.03f, -395.02f, 0), Altura: 40.56f, Rumbo: 90)),
    };
}
