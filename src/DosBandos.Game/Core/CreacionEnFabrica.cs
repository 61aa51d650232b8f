namespace DosBandos.Game.Core;

/// <summary>Why a unit is taken from its pool.</summary>
public enum CreacionEnFabrica
{
    CreacionInicial = 0,

    /// <summary>Made by a factory or a hangar; for a gun, its one return from the dead.</summary>
    CreacionPorFabrica = 1,

    /// <summary>Dropped from the palette, and already in its place.</summary>
    CreacionPorEditor = 3,
}
