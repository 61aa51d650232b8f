/*
 * Loads options, progress and best times from the settings store once, in the constructor, and
 * keeps them in public members that callers read and change directly. Nothing returns to the store
 * until GrabarDatos writes the whole set, so a change without that call is lost when the game
 * ends. The store is read and written as integers under text keys, so booleans travel as 0 or 1.
 * The keys come from member names, which means that renaming a member or a unit kind orphans its
 * saved value.
 */
using DosBandos.Platform.Settings;

namespace DosBandos.Game.Controller;

/// <summary>All that is saved: options, progress and best times. A stored value outside its range reads as its default.</summary>
public sealed class Ajustes
{
    public const int NivelGraficoMaximo = 4;

    /// <summary>The launch counter after the player has agreed to rate the game: nine quiet launches follow.</summary>
    public const int ArranquesTrasValorar = -5;

    /// <summary>
    /// Also the counter's ceiling, which keeps it inside the range that the constructor accepts on
    /// the next launch.
    /// </summary>
    const int ArranquesHastaValorar = 5;
    const int CentroDelJostic = 112;
    const int MegasParaNivelMedio = 6000;

    // No screen is wider than this in design pixels.
    const int CentroMaximoDelJostic = 4096;

    public bool EjecutadoAlgunaVez;
    public int PedirReviewAlEntrar;
    public int PedirReviewTrasGanar;
    public bool SonidoOn;
    public bool MusicaOn;
    public int NivelGrafico;
    public int CentroXJosticIzquierdo;
    public int CentroYJosticIzquierdo;
    public bool MostrarFPS;
    public bool MostrarBotones;

    /// <summary>The highest mission that is open; one past the last once the campaign is won.</summary>
    public int NivelDisponible;

    public static readonly CodigoTipoUnidad[] TiposConAcelerometro =
    [
        CodigoTipoUnidad.Antiaereo, CodigoTipoUnidad.Jeep, CodigoTipoUnidad.Tanque, CodigoTipoUnidad.Avion,
        CodigoTipoUnidad.Helicoptero, CodigoTipoUnidad.Soldado, CodigoTipoUnidad.Artilleria,
    ];

    /// <summary>
    /// Drives both the loading and the saving of times, so the two cover the same levels.
    /// </summary>
    static readonly int[] NivelesConTiempo = [.. Enumerable.Range(0, TablaMisiones.NumNiveles), Mision.NivelDelEditor];

    readonly ISettingsStore almacen;
    /// <summary>
    /// Indexed by the kind's number, so the length relies on no kind in TiposConAcelerometro being
    /// numbered above Artilleria.
    /// </summary>
    readonly bool[] acelerometroEn = new bool[(int)CodigoTipoUnidad.Artilleria + 1];

    public Ajustes(ISettingsStore almacen, bool acelerometroDisponible)
    {
        this.almacen = almacen;
        EjecutadoAlgunaVez = Leer(nameof(EjecutadoAlgunaVez), false);
        PedirReviewAlEntrar = Leer(nameof(PedirReviewAlEntrar), 0, ArranquesTrasValorar, ArranquesHastaValorar);
        // The upper bound leaves room to add one without overflow.
        PedirReviewTrasGanar = Leer(nameof(PedirReviewTrasGanar), 0, 0, int.MaxValue - 1);
        SonidoOn = Leer(nameof(SonidoOn), true);
        MusicaOn = Leer(nameof(MusicaOn), true);
        NivelGrafico = Leer(nameof(NivelGrafico), 1, 0, NivelGraficoMaximo);
        foreach (CodigoTipoUnidad tipo in TiposConAcelerometro)
        {
            // AcelerometroEn returns a reference, so this assignment writes into the array.
            // Without a sensor the store isn't consulted and the kind is simply off.
            AcelerometroEn(tipo) = acelerometroDisponible && Leer(ClaveDeAcelerometro(tipo), true);
        }

        CentroXJosticIzquierdo = Leer(nameof(CentroXJosticIzquierdo), CentroDelJostic, 0, CentroMaximoDelJostic);
        CentroYJosticIzquierdo = Leer(nameof(CentroYJosticIzquierdo), CentroDelJostic, 0, CentroMaximoDelJostic);
        MostrarFPS = Leer(nameof(MostrarFPS), false);
        MostrarBotones = Leer(nameof(MostrarBotones), true);
        NivelDisponible = Leer(nameof(NivelDisponible), 0, 0, TablaMisiones.NumNiveles);
        foreach (int nivel in NivelesConTiempo)
        {
            // SinTiempo is both the default and the top of the range, so a missing or impossible
            // entry reads as no time yet.
            TiempoLuchandoNivel[nivel] = Leer(ClaveDeTiempo(nivel), Tiempos.SinTiempo, 0, Tiempos.SinTiempo);
        }
    }

    /// <summary>The best time of each mission, in seconds.</summary>
    public int[] TiempoLuchandoNivel { get; } = new int[Mision.NivelDelEditor + 1];

    /// <summary>Whether a kind is steered by tilting. Trucks go with jeeps.</summary>
    public ref bool AcelerometroEn(CodigoTipoUnidad tipo) =>
        ref acelerometroEn[(int)(tipo == CodigoTipoUnidad.Camion ? CodigoTipoUnidad.Jeep : tipo)];

    /// <summary>
    /// The values are copied into an array at the moment of the call. A new setting needs a line in
    /// Valores as well as a read in the constructor, with the same key in both.
    /// </summary>
    public void GrabarDatos() => almacen.Save(Valores().Select(valor => KeyValuePair.Create(valor.Clave, valor.Valor)));

    /// <summary>Counts this launch; the very first also picks a graphics level.</summary>
    /// <returns>Whether it is time to ask for a rating.</returns>
    internal bool ContarArranque(int megasDeMemoria)
    {
        if (!EjecutadoAlgunaVez)
        {
            EjecutadoAlgunaVez = true;
            // Replaces the default level of 1: with 8000 megabytes it gives 2, with 4000 it gives
            // 0, and exactly 6000 still gives 0.
            NivelGrafico = megasDeMemoria > MegasParaNivelMedio ? 2 : 0;
        }

        // From 0 the counter reaches 5 on the fifth launch and the method returns true. It then
        // stays at 5, so each later launch returns true as well until the counter is set lower.
        // From -5 it passes through -4 to 4 quietly and returns true on the tenth.
        PedirReviewAlEntrar = Math.Min(PedirReviewAlEntrar + 1, ArranquesHastaValorar);
        return PedirReviewAlEntrar == ArranquesHastaValorar;
    }

    static string ClaveDeAcelerometro(CodigoTipoUnidad tipo) => $"{nameof(AcelerometroEn)}{tipo}";

    static string ClaveDeTiempo(int nivel) => $"{nameof(TiempoLuchandoNivel)}{nivel}";

    static int Entero(bool valor) => valor ? 1 : 0;

    bool Leer(string clave, bool porDefecto) => Leer(clave, Entero(porDefecto), 0, 1) == 1;

    /// <summary>
    /// An outlier is replaced, not clamped: a stored graphics level of 7 reads as 1, not as 4.
    /// </summary>
    int Leer(string clave, int porDefecto, int minimo, int maximo) =>
        almacen.Read(clave, porDefecto) is var valor && valor >= minimo && valor <= maximo ? valor : porDefecto;

    (string Clave, int Valor)[] Valores() =>
    [
        (nameof(EjecutadoAlgunaVez), Entero(EjecutadoAlgunaVez)),
        (nameof(PedirReviewAlEntrar), PedirReviewAlEntrar),
        (nameof(PedirReviewTrasGanar), PedirReviewTrasGanar),
        (nameof(SonidoOn), Entero(SonidoOn)),
        (nameof(MusicaOn), Entero(MusicaOn)),
        (nameof(NivelGrafico), NivelGrafico),
        .. TiposConAcelerometro.Select(tipo => (ClaveDeAcelerometro(tipo), Entero(AcelerometroEn(tipo)))),
        (nameof(CentroXJosticIzquierdo), CentroXJosticIzquierdo),
        (nameof(CentroYJosticIzquierdo), CentroYJosticIzquierdo),
        (nameof(MostrarFPS), Entero(MostrarFPS)),
        (nameof(MostrarBotones), Entero(MostrarBotones)),
        (nameof(NivelDisponible), NivelDisponible),
        .. NivelesConTiempo.Select(nivel => (ClaveDeTiempo(nivel), TiempoLuchandoNivel[nivel])),
    ];
}
