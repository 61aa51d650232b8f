/*
 * Fixed coordinates that ClaseAntiaereo.Puesto looks up by the current scene, the gun's side and
 * its id. Each of the five scenes gives both sides seven places, so ids run from 0 to 6 and a
 * higher one throws. A place belongs to an id by its position in the array: taking one out or
 * putting one in shifts the guns after it. EnLaCentral is the one place outside the table.
 */
namespace DosBandos.Game.Air.Antiaereo;

/// <summary>Where the anti-aircraft guns stand, by scene, side and id. Nothing adjusts them to the ground.</summary>
public static class PuestosAntiaereos
{
    /// <summary>In this mission side 0's first gun stands on the nuclear plant.</summary>
    public const int MisionDeLaCentral = 9;

    /// <summary>
    /// Stands in for the table's entry for side 0 and id 0 during MisionDeLaCentral; ids 1 to 6,
    /// and the whole of side 1, still come from PorEscena.
    /// </summary>
    public static readonly Vector3 EnLaCentral = new(-628.47f, 19.99f, 620.23f);

    /// <summary>
    /// A scene needs an entry here before guns can be placed in it, since looking up a missing key
    /// throws. The middle number is the height: 0 throughout EscenaLlano, but 69.92 for id 1 in the
    /// first list of EscenaNieve, so a gun moved to other ground may need a new height too.
    /// </summary>
    public static readonly IReadOnlyDictionary<Escena, PorBando<Vector3[]>> PorEscena = new Dictionary<Escena, PorBando<Vector3[]>>
    {
        [Escena.EscenaVerde] = new(
            [
                new(67.6f, 3, -39.36f), new(-234, 21, -70.62f), new(-220.7f, 15.66f, -237.87f), new(67.18f, 0, -82.38f),
                new(-423.8f, 0, -129.98f), new(395.3f, 13.01f, -89.33f), new(65.6f, 30.63f, -269.56f),
            ],
            [
                new(-442.3f, 0, 367.5f), new(-442.3f, 0, 332.46f), new(-218.4f, 0, 457.3f), new(-481.9f, 0, 186.4f),
                new(-82.72f, 22.89f, 302.09f), new(-654.8735f, 0, 481.7126f), new(74.8f, 0, 459.3f),
            ]),
        [Escena.EscenaLlano] = new(
            [
                new(65, 0, -381), new(-136, 0, -422), new(-256, 0, -422), new(84, 0, -381),
                new(272, 0, -271), new(252, 0, -480), new(-50, 0, -562),
            ],
            [
                new(-151, 0, 355), new(-43, 0, 403), new(51, 0, 408), new(141, 0, 408),
                new(150, 0, 212), new(-259, 0, 292), new(-151, 0, 300),
            ]),
        [Escena.EscenaDesierto] = new(
            [
                new(-278, 0, -543), new(-72, 0, -543), new(390, 0, -485), new(49, 0, -543),
                new(-450, 0, -543), new(-189.14f, 9.86f, -671.12f), new(-332, 0, -765),
            ],
            [
                new(449, 0, 605), new(342, 0, 583), new(53, 0, 491), new(282.42f, 22.87f, 245.89f),
                new(-68.70999f, 13.89f, 140.9f), new(-273.1881f, 9.43f, 356.12f), new(-262.486f, 18.83f, 98.35f),
            ]),
        [Escena.EscenaNieve] = new(
            [
                new(-608, 0, 31), new(-203.65f, 69.92f, -238.73f), new(-525, 0, -182), new(-421, 0, -574),
                new(-564, 0, 511), new(-484, 0, 234), new(-727.56f, 43.18f, -172.02f),
            ],
            [
                new(563, 0, -62), new(563, 0, -174), new(460, 9.768f, -521), new(527, 0, 536),
                new(460, 9.768f, -478), new(186, 55.5f, 273.56f), new(277.45f, 73.05f, -170.95f),
            ]),
        [Escena.EscenaOceano] = new(
            [
                new(118.77f, 55.92f, -376.98f), new(150.76f, 64.31f, -226.09f), new(295.39f, 50.87f, -284.42f), new(420.37f, 50.07f, -210.46f),
                new(230.19f, 57.88f, -435.14f), new(113.77f, 63.08f, -413.37f), new(400.78f, 37.44f, -380.71f),
            ],
            [
                new(-204.06f, 37.4f, -77.15f), new(-7.59f, 35.57008f, -87.09f), new(-324.0732f, 39.315f, -232.6693f),
                new(-398.57f, 37.6478f, -128.27f),
                new(-106.96f, 40.63f, -42.96f), new(92.52f, 37.85125f, -51.95f), new(-71.29742f, 38.83f, -31.09f),
            ]),
    };
}
