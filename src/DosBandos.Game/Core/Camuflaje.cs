namespace DosBandos.Game.Core;

public enum Camuflaje
{
    Verde,
    Marron,
    Azul,
    Desierto,
    Nieve,

    /// <summary>Side 1's, on every battlefield.</summary>
    Rojo,
}
