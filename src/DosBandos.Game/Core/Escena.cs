namespace DosBandos.Game.Core;

/// <summary>The battlefields. Each name is its scene's.</summary>
public enum Escena
{
    Ninguna = -1,
    EscenaVerde = 0,
    EscenaLlano = 1,
    EscenaDesierto = 2,
    EscenaNieve = 3,
    EscenaOceano = 4,
}
