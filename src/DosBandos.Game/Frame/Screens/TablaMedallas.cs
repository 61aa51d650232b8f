namespace DosBandos.Game.Frame.Screens;

/// <summary>The seconds to beat for silver and for gold. Any victory earns bronze.</summary>
public static class TablaMedallas
{
    static readonly (int Plata, int Oro) DelEditor = (500, 200);

    static readonly (int Plata, int Oro)[] DeLaCampana =
    [
        (150, 90), (160, 100), (500, 313), (90, 55), (60, 30), // 0 to 4
        (1500, 1000), (90, 55), (200, 135), (70, 35), (150, 110), // 5 to 9
        (1500, 1000), (250, 165), (90, 55), (130, 80), (150, 75), // 10 to 14
        (800, 612), (90, 55), (400, 250), (1700, 1200), (500, 300), // 15 to 19
        (900, 600), (600, 380), (250, 160), (1500, 1000), (200, 115), // 20 to 24
        (500, 310), (500, 350), (700, 500), (900, 600), (3000, 2000), // 25 to 29
    ];

    public static (int Plata, int Oro) Marcas(int nivel) => nivel == Mision.NivelDelEditor ? DelEditor : DeLaCampana[nivel];

    internal static Medalla PorGanarEn(int nivel, int segundos)
    {
        (int plata, int oro) = Marcas(nivel);
        return segundos < oro ? Medalla.Oro : segundos < plata ? Medalla.Plata : Medalla.Bronce;
    }

    internal static Medalla PorMejorTiempo(int nivel, int segundos) =>
        segundos < Tiempos.SinTiempo ? PorGanarEn(nivel, segundos) : Medalla.Ninguna;
}
