using DosBandos.Game.Core;

namespace DosBandos.Content;

/// <summary>Every web address in the game. They are reserved ones until there are real pages to point at.</summary>
static class Links
{
    public static Uri Of(Enlace link) => new(link switch
    {
        Enlace.SitioWeb => "https://example.org/",
        Enlace.CanalDeVideo => "https://example.org/videos",
        Enlace.TiendaDeEsteJuego => "https://example.org/store/dos-bandos",
        Enlace.TiendaDePelvano => "https://example.org/store/pelvano-multiplayer",
        Enlace.TiendaDeKrondel => "https://example.org/store/krondel",
        _ => throw new ArgumentOutOfRangeException(nameof(link)),
    });
}
