namespace DosBandos.Game.Ground.Edificios;

/// <summary>Scenery that can be blown away.</summary>
public sealed class ClaseControlTower() : Edificio(giro: new Vector3(-2, -2, -8));
