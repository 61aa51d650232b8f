namespace DosBandos.Game.Ground;

/// <summary>The first way-point of the soldiers and tanks that a factory makes.</summary>
public static class RutaPorFabrica
{
    /// <summary>By scene and side, then by the factory's id.</summary>
    public static readonly Dictionary<Escena, PorBando<Vector3[]>> PorEscena = new()
    {
        [Escena.EscenaVerde] = new(
            [
                new(-63, 0, -95), new(-158, 0, 16), new(-195, 0, -13), new(-71, 0, -53), new(-198, 0, -119), new(-244, 0, 417),
                new(-291, 0, 212), new(-163, 0, 174), new(-291, 0, 212), new(-189, 0, 288),
            ],
            [
                new(-190, 0, -128), new(-201, 0, 64), new(-186, 0, -96), new(-117, 0, -9), new(-186, 0, -96), new(-210, 0, 450),
                new(-316, 0, 216), new(-118, 0, 228), new(-295, 0, 217), new(-223, 0, 339),
            ]),
        [Escena.EscenaLlano] = new(
            [
                new(-110, 0, -242), new(-110, 0, -242), new(-110, 0, -242), new(-110, 0, -242), new(-110, 0, -242), new(54, 0, 92),
                new(54, 0, 92), new(54, 0, 92), new(54, 0, 92), new(54, 0, 92),
            ],
            [
                new(-156, 0, -320), new(-70, 0, -75), new(-136, 0, -275), new(-5, 0, -261), new(-156, 0, -320), new(52, 0, 315),
                new(-175, 0, 208), new(87, 0, 149), new(-14, 0, 1), new(9, 0, 318),
            ]),
        [Escena.EscenaDesierto] = new(
            [
                new(-5, 4, -389), new(-90, 13, -95), new(-5, 4, -389), new(136, 3, -157), new(318, 19, -347), new(-191, 13, 128),
                new(272, 1, 421), new(136, 3, -157), new(136, 3, -157), new(272, 1, 421),
            ],
            [
                new(-219, 0, -537), new(-95, 13, -92), new(125, 0, -547), new(157, 21, -277), new(350, 0, -519), new(-218, 12, 170),
                new(108, 7, 266), new(207, 7.8f, -69), new(4, 3, -56), new(176, 3.7f, 350),
            ]),
        [Escena.EscenaNieve] = new(
            [
                new(-375, 19.5f, 7.9f), new(-119.6f, 4, 30), new(-375, 19.5f, 7.9f), new(-227.7f, 11.8f, 332), new(-227.7f, 11.8f, 332),
                new(-14.7f, 57.1f, -235), new(143.8f, 54.4f, 282.2f), new(-14.7f, 57.1f, -235), new(-119.6f, 4, 30),
                new(143.8f, 54.4f, 282.2f),
            ],
            [
                new(-513, 0, -235), new(-82.2f, 16.03f, -92.7f), new(-525, 0, -396), new(-373.17f, 6.41f, 370.59f),
                new(-22.3f, 57.97f, 261.8f), new(38, 0, -499), new(481, 0, 209), new(38, 0, -499), new(-66.4f, 11.6f, -87.7f),
                new(219.65f, 3.77f, 106.61f),
            ]),
    };

    /// <summary>The first way-point from a factory, or <paramref name="siNo"/> where the table has none.</summary>
    public static Vector3 PuntoPrimero(Escena escena, int bando, int fabrica, Vector3 siNo) =>
        PorEscena.TryGetValue(escena, out PorBando<Vector3[]> porBando) && fabrica >= 0 && fabrica < porBando[bando].Length
            ? porBando[bando][fabrica]
            : siNo;
}
