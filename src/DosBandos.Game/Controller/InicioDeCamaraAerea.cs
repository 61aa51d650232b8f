/*
 * Picks the air camera's first position from the mission's level or, for a level without an entry,
 * from its scene and the side played.
 */
namespace DosBandos.Game.Controller;

/// <summary>Where the air camera starts.</summary>
public static class InicioDeCamaraAerea
{
    static readonly Dictionary<Escena, PorBando<Vector3>> PorEscena = new()
    {
        [Escena.EscenaVerde] = new(new(-94, 90, -192), new(-211, 90, 260)),
        [Escena.EscenaLlano] = new(new(-93, 100, -600), new(-33, 100, 108)),
        [Escena.EscenaDesierto] = new(new(-243, 90, -842), new(408, 90, 319)),
        [Escena.EscenaNieve] = new(new(-566, 110, -650), new(487, 110, -128)),
        [Escena.EscenaOceano] = new(new(140, 100, -410), new(-162, 100, -480)),
    };

    static readonly Dictionary<int, Vector3> PorMision = new()
    {
        [0] = new(-153, 42, -39),
        [1] = new(-93, 60, -407),
        [2] = new(-114, 60, -160),
        [3] = new(-49, 42, -332),
        [4] = new(-202, 110, -309),
        [9] = new(-565, 90, 434),
        [12] = new(140, 100, -410),
        [13] = new(-94, 90, -272),
        [14] = new(-582, 110, -272),
        [19] = new(146, 60, 533),
        [20] = new(-94, 90, -272),
        [22] = new(-578, 90, 384),
        [25] = new(200, 40, 387),
        [28] = new(-243, 90, -642),
    };

    /// <summary>
    /// The scene's position is looked up before the call, even for a level with its own entry, so
    /// the scene has to be in PorEscena. Level 12 starts at the same place for either side; level 5
    /// isn't listed and takes the place of its scene and side.
    /// </summary>
    public static Vector3 De(Mision mision) => PorMision.GetValueOrDefault(mision.Nivel, PorEscena[mision.EscenaACargar][mision.BandoQueManejas]);
}
