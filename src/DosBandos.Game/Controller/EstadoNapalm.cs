namespace DosBandos.Game.Controller;

/// <summary>The napalm strikes of both sides.</summary>
public sealed class EstadoNapalm;
