namespace DosBandos.Game.Ground.Edificios;

/// <summary>A side makes aircraft for as long as its hangar stands.</summary>
public sealed class ClaseHangar() : Edificio(giro: new Vector3(-2, -8, -2));
