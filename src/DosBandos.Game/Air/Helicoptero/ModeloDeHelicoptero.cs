namespace DosBandos.Game.Air.Helicoptero;

public enum ModeloDeHelicoptero
{
    /// <summary>The transport: six seats, and missiles only.</summary>
    Huey = 0,

    /// <summary>The gunship.</summary>
    Mi24 = 1,
}
