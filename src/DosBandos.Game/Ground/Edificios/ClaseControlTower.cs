namespace DosBandos.Game.Ground.Edificios;

public sealed class ClaseControlTower : Edificio;
