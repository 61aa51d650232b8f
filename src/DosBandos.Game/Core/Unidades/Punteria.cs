namespace DosBandos.Game.Core.Unidades;

/// <summary>The degrees by which the player moves a weapon in one step: to the right, and down.</summary>
public readonly record struct Punteria(float Giro, float Bajada)
{
    public static Punteria operator *(Punteria punteria, float factor) => new(punteria.Giro * factor, punteria.Bajada * factor);
}
