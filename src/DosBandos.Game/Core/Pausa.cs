namespace DosBandos.Game.Core;

/// <summary>A visit to the menu that has just ended.</summary>
public readonly record struct Pausa(float TimeSalidaAlMenu, float Ahora)
{
    /// <summary>Moves a start time forward by the length of the visit, unless it was taken after it, earlier in this very step.</summary>
    public void Compensar(ref float momento) => momento = momento == Ahora ? momento : Ahora - (TimeSalidaAlMenu - momento);

    public void Compensar(ref PorBando<float> momentos)
    {
        (float bando0, float bando1) = momentos;
        Compensar(ref bando0);
        Compensar(ref bando1);
        momentos = (bando0, bando1);
    }
}
