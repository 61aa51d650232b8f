/*
 * Describes each slider of the editor as data and turns their values into a Mision. The helpers
 * PorBando, Unidades and Fabricacion build rows whose Aplicar writes one value into the set-up.
 * Montar creates the mission, sets the times that have no slider, applies the rows in order, and
 * lets the ocean override them.
 */
using static DosBandos.Game.Core.CodigoTipoUnidad;
using static DosBandos.Game.Frame.Screens.Editor.Escala;

namespace DosBandos.Game.Frame.Screens.Editor;

/// <summary>The editor's settings from top to bottom, and the battle that they make.</summary>
static class TablaDelEditor
{
    /// <summary>
    /// The order is that of the rows on screen. Names must be unique, since the editor finds
    /// sliders by them. Inicio is a position, not a value: at sfa 1, -30 on Hasta100 reads 21 * 100
    /// / 102 = 20, while -43 and -20 on Hasta200 read 15 and 60.
    /// </summary>
    public static readonly FilaDelEditor[] Filas =
    [
        .. Unidades("Antiaereos", Hasta7, Antiaereo),
        .. Unidades("Jeeps", Hasta10, Jeep),
        new("JeepsEnemigosParados", Interruptor, (mision, valor) => mision.JeepsEnemigosParados = valor == 1),
        .. Unidades("Tanques", Hasta100, Tanque),
        new("TanquesEnemigosParados", Interruptor, (mision, valor) => mision.TanquesEnemigosParados = valor == 1),
        .. Unidades("Aviones", Hasta10, Avion),
        .. Unidades("Helicopteros", Hasta10, Helicoptero),
        .. Unidades("Soldados", Hasta100, Soldado).Select(fila => fila with { Inicio = -30 }),
        new("SoldadosEnemigosParados", Interruptor, (mision, valor) => mision.SoldadosEnemigosParados = valor == 1),
        .. PorBando("Zombies", Hasta100, (mision, bando, valor) => mision.NumZombiesDeLaEscena[bando] = valor),
        .. Unidades("Camiones", Hasta4, Camion),
        .. Unidades("Artillerias", Hasta7, Artilleria),
        .. PorBando("Fabricas", Hasta10, (mision, bando, valor) => mision.NumFabricasTanquesDeLaEscena[bando] = valor),
        Fabricacion("Tanques", Tanque, segundos: 41),
        Fabricacion("Jeeps", Jeep, segundos: 29),
        Fabricacion("Aviones", Avion, segundos: 31),
        Fabricacion("Helicopteros", Helicoptero, segundos: 37),
        .. PorBando("BombasAtomicas", Hasta10, (mision, bando, valor) => mision.NumBombasAtomicas[bando] = valor),
        new("BombasAtomicasTiempo", Hasta200, (mision, valor) => mision.BombaAtomicaTiempoFabricacion = valor, Inicio: -43),
        .. PorBando("Napalm", Interruptor, (mision, bando, valor) => mision.Napalm[bando] = valor == 1)
            .Select(fila => fila with { TamanoDelIcono = 1.3f }),
        new("NapalmTiempo", Hasta200, (mision, valor) => mision.NapalmTiempoFabricacion = valor, Inicio: -20),
        new("Escena", Escenas, (mision, valor) => mision.EscenaACargar = (Escena)valor, Inicio: -55),
        new("Climatologia", Interruptor, (mision, valor) => mision.Climatologia = (Climatologia)valor),
    ];

    /// <summary>A side's zombies come out of its pool of soldiers, and the sides share a battlefield's factories.</summary>
    public static readonly (string Una, string Otra)[] Cupos =
        [("SoldadosBando0", "ZombiesBando0"), ("SoldadosBando1", "ZombiesBando1"), ("FabricasBando0", "FabricasBando1")];

    /// <summary>
    /// Soldiers and trucks have no production switch, so Montar gives them this fixed time.
    /// </summary>
    const int SegundosPorSoldadoOCamion = 23;

    public static Mision Montar(int bando, Func<FilaDelEditor, int> valorDe)
    {
        var mision = new Mision { Nivel = Mision.NivelDelEditor, BandoQueManejas = bando };
        Fabricar(mision, SegundosPorSoldadoOCamion, Soldado, Camion);
        // Each row writes its own setting; valorDe supplies the number its slider shows.
        Array.ForEach(Filas, fila => fila.Aplicar(mision, valorDe(fila)));

        // The ocean has no buildings.
        if (mision.EscenaACargar == Escena.EscenaOceano)
        {
            // Has to follow the rows, which would otherwise write the factories and production
            // times back. Soldiers and tanks keep their times.
            mision.NumFabricasTanquesDeLaEscena = (0, 0);
            Fabricar(mision, Tiempos.NoSeFabrica, Jeep, Avion, Helicoptero, Camion);
        }

        return mision;
    }

    /// <summary>
    /// Makes two rows, side 0 first: "Jeeps" becomes "JeepsBando0" and "JeepsBando1". Each one
    /// fixes its side, so the caller's action serves both.
    /// </summary>
    static FilaDelEditor[] PorBando(string nombre, Escala escala, Action<Mision, int, int> aplicar) =>
    [
        new($"{nombre}Bando0", escala, (mision, valor) => aplicar(mision, 0, valor)),
        new($"{nombre}Bando1", escala, (mision, valor) => aplicar(mision, 1, valor)),
    ];

    static FilaDelEditor[] Unidades(string nombre, Escala escala, CodigoTipoUnidad tipo) =>
        PorBando(nombre, escala, (mision, bando, valor) => mision.NumDeLaEscena[tipo, bando] = valor);

    /// <summary>
    /// One switch for both sides. For tanks, on gives 41 seconds and off gives NoSeFabrica.
    /// </summary>
    static FilaDelEditor Fabricacion(string nombre, CodigoTipoUnidad tipo, int segundos) =>
        new($"Fabricacion{nombre}", Interruptor, (mision, valor) => Fabricar(mision, valor == 1 ? segundos : Tiempos.NoSeFabrica, tipo));

    static void Fabricar(Mision mision, int segundos, params ReadOnlySpan<CodigoTipoUnidad> tipos)
    {
        foreach (CodigoTipoUnidad tipo in tipos)
        {
            // Writes the same time for both sides, so neither can be set apart through here.
            mision.CuantoTardaFabricar[tipo, 0] = mision.CuantoTardaFabricar[tipo, 1] = segundos;
        }
    }
}
