/*
 * Builds the blueprints for the mission choice: the mission icons with their markers and medals,
 * the records, the way into the editor and the tiles of other games. Icons and tiles are generated
 * from a count and a table, while the rest is listed by hand. The page arrows come last and so are
 * drawn on top.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>The five pages of the mission choice.</summary>
static class MissionWidgets
{
    /// <summary>
    /// Name completes the widget name, as in ImagenPropagandaWendrake, while Emblem and Ink go to
    /// the tile's drawing.
    /// </summary>
    static readonly (string Name, Glyph Emblem, string Ink)[] OtherGames =
    [
        ("Wendrake", Glyph.Castle, "#7d5bc8"),
        ("Quorsil", Glyph.Planet, "#3462c4"),
        ("Durmast", Glyph.Sail, "#22a0b4"),
        ("Pelvano", Glyph.Wheel, "#d8482e"),
        ("Ossiran", Glyph.Crown, "#d8982a"),
        ("Brannet", Glyph.Swords, "#5a9440"),
        ("Gorrith", Glyph.Bolt, "#c03c78"),
        ("Krondel", Glyph.Anchor, "#4c7490"),
        ("Trelkin", Glyph.Map, "#a07040"),
        ("Mivvet", Glyph.Notes, "#38a078"),
    ];

    /// <summary>
    /// Missions are numbered from 0 to Count - 1. The mark of the last one played and the medals
    /// follow the icons so that they are drawn over them.
    /// </summary>
    public static Blueprint[] All() =>
    [
        .. Enumerable.Range(0, MissionArt.Count).Select(mission => Image($"ImagenNivel{mission}", MissionArt.Icon(mission))),
        Image("ImagenNivelUltimoJugado", MissionArt.LastPlayed(), -10, -10),
        Image("ImagenMedallaNivelBronce", Medals.Small(Medals.Bronze)),
        Image("ImagenMedallaNivelPlata", Medals.Small(Medals.Silver)),
        Image("ImagenMedallaNivelOro", Medals.Small(Medals.Gold)),
        Text("TextoRecords0", TextStyle.Heading, -550, -30, 1100, 90),
        Text("TextoRecords1", TextStyle.Heading, -550, -30, 1100, 90),

        Text("TextoMissionEditor", TextStyle.Heading with { Size = 72 }, -190, -130, 560, 260),
        Image("ImagenEditorIcono", MissionArt.Editor(), 0, -256),
        Image("ImagenNapalm", MissionArt.Napalm(), -560, -310),

        Text("TextoTryOurGames", TextStyle.Heading, -550, -30, 1100, 90),
        .. OtherGames.Select(game => Image($"ImagenPropaganda{game.Name}", MenuArt.GameTile(game.Emblem, game.Ink), -72, -38)),

        Image("ImagenFlechaSubfasesIzquierda", MenuArt.PageArrow(turn: 180)),
        Image("ImagenFlechaSubfasesDerecha", MenuArt.PageArrow(turn: 0)),
    ];
}
