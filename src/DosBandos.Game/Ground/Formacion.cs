namespace DosBandos.Game.Ground;

/// <summary>A grid that is filled column by column, from its first place.</summary>
public sealed record Formacion(float X, float Z, float PorColumna, int Filas = 1, float PorFila = 0);
