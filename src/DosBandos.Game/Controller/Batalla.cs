namespace DosBandos.Game.Controller;

/// <summary>How far the battle has come.</summary>
public sealed class Batalla
{
    /// <summary>A battle is under way, and can be resumed.</summary>
    public bool EmpezadoJuego;

    public float TimeSalidaAlMenu;

    /// <summary>The light is rising towards the victory screen.</summary>
    public bool TiempoGanando;

    /// <summary>The light is fading towards the defeat screen.</summary>
    public bool TiempoMuriendo;

    /// <summary>The combat clock, in whole seconds.</summary>
    public int TiempoLuchando;

    float timeLuchando;

    public bool Terminando => TiempoGanando || TiempoMuriendo;

    /// <summary>Set for exactly one turn of every unit and munition: their first after a visit to the menu.</summary>
    public Pausa? Reanudacion { get; private set; }

    internal void AvisarDeReanudacion(Fases fases, float ahora) =>
        Reanudacion = EmpezadoJuego && fases.Fase == Fase.FaseBatalla && fases.Iniciando(Fase.FaseBatalla)
            ? new Pausa(TimeSalidaAlMenu, ahora)
            : null;

    /// <summary>Each second starts afresh from the last tick, so the clock runs a little slow.</summary>
    internal void AvanzarReloj(float ahora)
    {
        if (ahora - timeLuchando > 1)
        {
            timeLuchando = ahora;
            TiempoLuchando++;
        }
    }

    internal void Reiniciar(float ahora)
    {
        EmpezadoJuego = TiempoGanando = TiempoMuriendo = false;
        (TiempoLuchando, timeLuchando) = (0, ahora);
    }
}
