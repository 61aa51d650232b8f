namespace DosBandos.Game.Air.Helicoptero;

/// <summary>How far a helicopter is with its landing order.</summary>
public enum AterrizandoSolo
{
    No = 0,
    VolandoAlPunto = 1,
    Bajando = 2,
}
