namespace DosBandos.Game.Ground;

/// <summary>What a mission asks of a soldier at its start.</summary>
public enum Papel
{
    Libre,
    Parado,
    VigilanteCentralNuclear,
}
