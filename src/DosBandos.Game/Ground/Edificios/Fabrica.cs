namespace DosBandos.Game.Ground.Edificios;

/// <summary>A building that produces for whoever holds it.</summary>
public abstract class Fabrica : Edificio
{
    public int Bando;
}
