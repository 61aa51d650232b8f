namespace DosBandos.Game.Controller;

/// <summary>The screen machine and the input lock. A screen is asked for during a step, and comes at the end of the controller's turn.</summary>
public sealed class Fases(Clock reloj)
{
    const float Antirrebote = 0.2f;

    readonly HashSet<Fase> iniciandoFase = new(capacity: 32);
    bool recienBloqueada;
    float timeInterFase;

    public Fase Fase { get; private set; }
    public Fase FaseSiguiente { get; private set; }

    /// <summary>The input lock: after any accepted press, nothing answers for a moment.</summary>
    public bool TiempoInterFase { get; private set; }

    /// <summary>Asks for a screen. Of two requests in one step, the later wins.</summary>
    public void PeticionDeFase(Fase fase)
    {
        FaseSiguiente = fase;
        iniciandoFase.Add(fase);
    }

    /// <summary>Whether a screen has been asked for and has yet to take its first step.</summary>
    public bool Iniciando(Fase fase) => iniciandoFase.Contains(fase);

    /// <summary>True once, in the current screen's first step.</summary>
    public bool PrimerPaso() => iniciandoFase.Remove(Fase);

    public void BloquearEntrada() => TiempoInterFase = recienBloqueada = true;

    internal void Empezar(Fase primera)
    {
        PeticionDeFase(Fase = primera);
        BloquearEntrada();
    }

    internal void TerminarPaso()
    {
        if (FaseSiguiente != Fase.Ninguna)
        {
            (Fase, FaseSiguiente) = (FaseSiguiente, Fase.Ninguna);
        }

        if (recienBloqueada)
        {
            (recienBloqueada, timeInterFase) = (false, reloj.Now);
        }

        TiempoInterFase &= reloj.Now - timeInterFase <= Antirrebote;
    }
}
