namespace DosBandos.Game.Munitions;

/// <summary>A machine-gun round.</summary>
public sealed class ClaseProyectil() : MunicionLigera(velocidad: 400, espoleta: 2, SonidoAtenuado.Ametralladora);
