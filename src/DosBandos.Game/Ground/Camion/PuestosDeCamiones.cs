namespace DosBandos.Game.Ground.Camion;

/// <summary>Where trucks start a battle, and between which points the enemy's shuttle.</summary>
public static class PuestosDeCamiones
{
    /// <summary>The side's heading, and its places by id.</summary>
    public static readonly Dictionary<Escena, PorBando<(float Rumbo, Vector3[] Lugares)>> ColocacionPorEscena = new()
    {
        [Escena.EscenaVerde] = new(
            (1, [new(-48, 0, -60), new(-48, 0, -86), new(-34, 0, -60), new(-34, 0, -86)]),
            (180, [new(-308, 0, 416), new(-324, 0, 416), new(-338, 0, 416), new(-354, 0, 416)])),
        [Escena.EscenaLlano] = new(
            (1, [new(233, 0, -351), new(245, 0, -351), new(256, 0, -351), new(269, 0, -351)]),
            (180, [new(-194, 0, 281), new(-203, 0, 281), new(-213, 0, 281), new(-223, 0, 281)])),
        [Escena.EscenaDesierto] = new(
            (1, [new(-140, 0, -647), new(-130, 0, -647), new(-120, 0, -647), new(-110, 0, -647)]),
            (180, [new(300, 0, 561), new(312, 0, 561), new(324, 0, 561), new(336, 0, 561)])),
        [Escena.EscenaNieve] = new(
            (1, [new(-659, 0, -298), new(-644, 0, -298), new(-644, 0, -316), new(-659, 0, -316)]),
            (180, [new(476, 0, 325), new(494, 0, 325), new(476, 0, 302), new(494, 0, 302)])),
        [Escena.EscenaOceano] = new(
            (180, [new(355.64f, 41.93f, -285.67f), new(375.34f, 41.2f, -286.6f), new(333.01f, 42.14f, -299.36f), new(322.76f, 42.89f, -300.46f)]),
            (90, [new(-169.6f, 42.33f, -404.07f), new(-231.77f, 40.26f, -411.56f), new(-247.49f, 40.04f, -407.3f), new(-195.8f, 48, -400.61f)])),
    };

    /// <summary>Where it picks soldiers up, and where it puts them down.</summary>
    public static readonly Dictionary<Escena, PorBando<(Vector3 Retrasado, Vector3 Avanzado)>> Lanzaderas = new()
    {
        [Escena.EscenaVerde] = new(
            (new(-161, 0, 92), new(-379, 0, 147)),
            (new(-185, 0, 249), new(-23, 0, 3))),
        [Escena.EscenaLlano] = new(
            (new(-90, 0, -124), new(-108, 0, 68)),
            (new(-40, 0, 167), new(75, 0, -81))),
        [Escena.EscenaDesierto] = new(
            (new(91, 5, -213), new(16.56f, 7.29f, 2.18f)),
            (new(7.04f, 3.45f, -151.6f), new(-8, 0, -502))),
        [Escena.EscenaNieve] = new(
            (new(-144.8f, 62.75f, 207.7f), new(470, 0, 257)),
            (new(-27.3f, 5.52f, 4.54f), new(-576, 0, -306))),
        [Escena.EscenaOceano] = new(
            (new(324.5f, 31.5f, -400.1f), new(103.8f, 55.6f, -390.1f)),
            (new(-117.4f, 42.2f, -379.2f), new(181.8f, 54.4f, -403.2f))),
    };
}
