namespace DosBandos.Game.Ground.Edificios;

public sealed class ClaseHangar : Edificio;
