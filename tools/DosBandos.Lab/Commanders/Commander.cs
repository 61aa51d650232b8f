namespace DosBandos.Lab.Commanders;

/// <summary>Who gives the player's orders.</summary>
public enum Commander
{
    Idle,
    Attack,
}
