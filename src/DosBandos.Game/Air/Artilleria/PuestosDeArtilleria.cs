/*
 * Fixed world positions for the howitzers, kept in one static table that is built when the class
 * is first used. A reader looks up the scene, then the side, then the howitzer's id, which serves
 * as the index into an array. Every scene has two arrays of seven positions, so ids run from 0 to
 * 6 and a larger one throws. A scene without an entry throws on lookup too.
 */
namespace DosBandos.Game.Air.Artilleria;

/// <summary>Where the howitzers stand, by scene, side and id. Nothing adjusts them to the ground.</summary>
public static class PuestosDeArtilleria
{
    /// <summary>
    /// Each vector is x, height, z. Since the height is used as written, moving a howitzer to a
    /// hill or reshaping the terrain means changing its Y here as well: in EscenaVerde the entry at
    /// x 76.8 stands at 25.8, while its neighbours on the plain share 0.718. The order within an
    /// array matters, because it ties each position to an id. The arrays are handed out themselves,
    /// not copies, so readers must not write to them.
    /// </summary>
    public static readonly IReadOnlyDictionary<Escena, PorBando<Vector3[]>> PorEscena = new Dictionary<Escena, PorBando<Vector3[]>>
    {
        [Escena.EscenaVerde] = new(
            [
                new(-106, 0.718f, -219), new(-174, 0.718f, -219), new(-589, 0.718f, -265), new(586, 0.718f, -27),
                new(-267.7f, 15.3f, -233.2f), new(76.8f, 25.8f, -251.9f), new(-456, 0.718f, -417),
            ],
            [
                new(-325, 0.718f, 439), new(-544, 0.718f, 371), new(213, 0.718f, 507), new(456, 0.718f, 531),
                new(-105, 0.718f, 543), new(-706, 0.718f, 506), new(41, 0.718f, 543),
            ]),
        [Escena.EscenaLlano] = new(
            [
                new(-55, 0.718f, -442), new(109, 0.718f, -383), new(134, 0.718f, -383), new(286, 0.718f, -321),
                new(-265, 0.718f, -469), new(3, 0.718f, -576), new(-138, 0.718f, -576),
            ],
            [
                new(26, 0.718f, 403), new(-196, 0.718f, 384), new(169, 0.718f, 459), new(-408, 0.718f, 422),
                new(267, 0.718f, 459), new(-69, 0.718f, 572), new(-222, 0.718f, 572),
            ]),
        [Escena.EscenaDesierto] = new(
            [
                new(-292, 0.718f, -569), new(79, 0.718f, -575), new(410, 0.718f, -548), new(-476, 0.718f, -564),
                new(-210, 0.718f, -701), new(244, 0.718f, -565), new(-429, 0.718f, -736),
            ],
            [
                new(271.7f, 7.8f, 674.7f), new(41, 0.718f, 573), new(-528, 0.718f, 512), new(625.4f, 4.3f, 681.2f),
                new(-204, 0.718f, 575), new(386, 0.718f, 581), new(486, 0.718f, 964),
            ]),
        [Escena.EscenaNieve] = new(
            [
                new(-622, 0.718f, -19), new(-695.5f, 29.86f, 254.4f), new(-612.9f, 0.718f, -289), new(-754, 0.718f, -481),
                new(-583, 0.718f, 464), new(-573, 0.718f, -577), new(-622, 0.718f, 72),
            ],
            [
                new(656.7f, 7.87f, -22), new(606.3f, 5.5f, -259.1f), new(574, 0.718f, 536), new(553, 0.718f, -561),
                new(838, 62.2f, -261), new(584, 0.718f, 304), new(554, 0.718f, -411),
            ]),
        [Escena.EscenaOceano] = new(
            [
                new(332.4f, 44.2f, -268.2f), new(322.4f, 47.4f, -323.5f), new(378.9f, 44.8f, -243.9f), new(368.5f, 33.1f, -397.8f),
                new(264.6f, 57.5f, -434.8f), new(287.9f, 42.8f, -306.2f), new(210.9f, 65.6f, -388.1f),
            ],
            [
                new(-191.1f, 38.3f, -73.6f), new(0.2f, 36.3f, -84.73f), new(-255.4f, 37.4f, -209.3f), new(-170.1f, 41.8f, -415.5f),
                new(-139.8f, 41.3f, -384.8f), new(-265, 42, -407.8f), new(-74.7f, 47.6f, -400.9f),
            ]),
    };
}
