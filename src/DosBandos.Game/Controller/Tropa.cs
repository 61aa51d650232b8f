namespace DosBandos.Game.Controller;

/// <summary>Who is in a selection, which decides the voice that answers.</summary>
[Flags]
public enum Tropa
{
    Nadie = 0,
    Humanos = 1,
    Zombies = 2,

    /// <summary>Trucks and howitzers, which leave the talking to others.</summary>
    Callados = 4,
}
