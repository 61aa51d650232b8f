namespace DosBandos.Game.Munitions;

/// <summary>A rifle bullet.</summary>
public sealed class ClaseBala() : MunicionLigera(velocidad: 300, espoleta: 1.2f, SonidoAtenuado.Metralleta);
