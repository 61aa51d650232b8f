namespace DosBandos.Lab.Battles;

public enum Outcome
{
    Running,
    Victory,
    Defeat,
}
