namespace DosBandos.Game.Frame.Screens;

/// <summary>What one screen leaves for another. None of it is saved.</summary>
public sealed class EstadoDeMenus
{
    /// <summary>How far the marker of a list has slid along the chosen row, in design pixels. While it slides, nothing else answers.</summary>
    public int SaliendoFase;

    /// <summary>The page of the mission choice.</summary>
    public int Subfase;

    /// <summary>The mission choice leads to a mission's times instead of its briefing.</summary>
    public bool Fase61ModoRecords;

    /// <summary>The mission last tapped.</summary>
    public int NivelAConfirmar;

    public bool MostrarEpilogo;

    /// <summary>The main menu has been seen.</summary>
    public bool YaEstuveEnFase59;

    /// <summary>The time of each mission's latest victory, in seconds.</summary>
    public int[] UltimoTiempoNivel { get; } = [.. Enumerable.Repeat(Tiempos.SinTiempo, Mision.NivelDelEditor + 1)];
}
