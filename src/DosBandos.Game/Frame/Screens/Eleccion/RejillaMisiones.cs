namespace DosBandos.Game.Frame.Screens.Eleccion;

/// <summary>Where the icons of the missions and of the other games lie, in design pixels from the middle of their page.</summary>
static class RejillaMisiones
{
    public const int LadoDeMision = 64;
    public const int LadoDeJuego = 72;

    /// <summary>From an icon's corner.</summary>
    public static readonly (Medalla Medalla, int X, int Y)[] Medallas = [(Medalla.Bronce, 10, -19), (Medalla.Plata, 25, -19), (Medalla.Oro, 40, -19)];

    public static readonly (string Nombre, int X, int Y, Enlace Enlace)[] OtrosJuegos =
    [
        ("Wendrake", -177, 50, Enlace.SitioWeb),
        ("Quorsil", -56, 50, Enlace.SitioWeb),
        ("Durmast", 58, 50, Enlace.SitioWeb),
        ("Pelvano", 172, 50, Enlace.TiendaDePelvano),
        ("Ossiran", -177, -80, Enlace.SitioWeb),
        ("Brannet", -56, -80, Enlace.SitioWeb),
        ("Gorrith", 58, -80, Enlace.SitioWeb),
        ("Krondel", 172, -80, Enlace.TiendaDeKrondel),
    ];

    static readonly int[] Columnas = [-205, -118, -31, 55, 142];
    static readonly int[] Filas = [40, -47, -134];

    /// <summary>The bottom left corner of a mission's icon.</summary>
    public static (int Pagina, int X, int Y) Casilla(int nivel)
    {
        (int fila, int columna) = Math.DivRem(nivel, Columnas.Length);
        return (fila / Filas.Length, Columnas[columna], Filas[fila % Filas.Length]);
    }
}
