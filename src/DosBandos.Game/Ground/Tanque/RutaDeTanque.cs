namespace DosBandos.Game.Ground.Tanque;

/// <summary>Where a side's tanks gather, and the two points that their waves assault by turns.</summary>
public sealed record RutaDeTanque(Vector3 Segundo, Vector3 Tercero, Vector3 Cuarto);
