namespace DosBandos.Game.Core.Unidades;

/// <summary>Where an enemy truck or transport is in its run.</summary>
public enum CargadorDeSoldadosEnemigo
{
    Ninguno = 0,
    Esperando = 1,
    Llevando = 2,
    Descargando = 3,
    Volviendo = 4,
}
