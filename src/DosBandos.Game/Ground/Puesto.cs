namespace DosBandos.Game.Ground;

/// <summary>Where a unit starts a battle, and which way it faces.</summary>
public readonly record struct Puesto(Vector3 Posicion, float Rumbo, Papel Papel = Papel.Libre)
{
    public Puesto(float x, float y, float z, float rumbo, Papel papel = Papel.Libre)
        : this(new Vector3(x, y, z), rumbo, papel)
    {
    }
}
