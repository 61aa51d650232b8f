namespace DosBandos.Game.Ground.Edificios;

/// <summary>A side's base, which makes its jeeps and trucks.</summary>
public sealed class ClaseFabricaJeeps : Fabrica;
