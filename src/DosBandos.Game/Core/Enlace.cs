namespace DosBandos.Game.Core;

/// <summary>The web pages that the menus can open.</summary>
public enum Enlace
{
    SitioWeb,
    CanalDeVideo,
    TiendaDeEsteJuego,
    TiendaDePelvano,
    TiendaDeKrondel,
}
