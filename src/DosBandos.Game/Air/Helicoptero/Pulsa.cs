namespace DosBandos.Game.Air.Helicoptero;

/// <summary>Which way a helicopter that flies itself pushes its stick.</summary>
public enum Pulsa
{
    Nada = 0,
    MorroAbajo = 1,
    MorroArriba = 2,
    Izquierda = 3,
    Derecha = 4,
}
