/*
 * Builds the blueprints of the main menu, the options and the choice of driving methods. Row makes
 * each entry from a plate and a text that share a name, and sizes the text's box from the plate's
 * width, so a new width needs no other change here. The markers are listed last and are therefore
 * drawn over the rows.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>The main menu and the other lists of rows.</summary>
static class MenuWidgets
{
    // As wide as the stretch in which each list takes a press.
    const float MainRow = 432;
    /// <summary>
    /// Wider than the main rows, which leaves 508 - 140 = 368 for the text against 292.
    /// </summary>
    const float ResumeRow = 508;
    /// <summary>
    /// On a plate 920 wide the text's box starts 30 + 92 = 122 from the left edge and is 780 wide,
    /// so it ends at 902, 18 short of the right edge.
    /// </summary>
    const float OptionRow = 920;

    public static Blueprint[] All() => [.. MainMenu(), .. Options(), .. DrivingMethods(), .. Markers()];

    static Blueprint[] MainMenu() =>
    [
        Image("ImagenFase59Nombre", Wordmark.Title(), -40, -290),
        .. Row("Jugar", MenuArt.LeadingRow(MainRow, Glyph.Play)),
        .. Row("Ayuda", MenuArt.Row(MainRow, Glyph.Question)),
        .. Row("Opciones", MenuArt.Row(MainRow, Glyph.Sliders)),
        .. Row("Continuar", MenuArt.LeadingRow(ResumeRow, Glyph.Resume)),
        .. Row("NuevoJuego", MenuArt.Row(ResumeRow, Glyph.Plus)),
        Image("ImagenBotonCredits", Plates.Button(150, 104, Glyph.Info, 54)),
        Image("ImagenBotonRecords", MenuArt.Records()),
        Image("ImagenBotonYoutube", Plates.Button(104, 104, Glyph.Video, 54)),
        Image("ImagenBotonTarvoline", Plates.Button(150, 104, Glyph.Gamepad, 62)),
    ];

    static Blueprint[] Options() =>
    [
        .. Row("Sonido", MenuArt.Row(OptionRow, Glyph.Speaker)),
        .. Row("Musica", MenuArt.Row(OptionRow, Glyph.Notes)),
        .. Row("NivelGrafico", MenuArt.Row(OptionRow, Glyph.Monitor)),
        .. Row("MetodoManejo", MenuArt.Row(OptionRow, Glyph.Wheel)),
        .. Row("RecolocarJostic", MenuArt.Row(OptionRow, Glyph.Stick)),
        .. Row("FPS", MenuArt.Row(OptionRow, Glyph.Gauge)),
        .. Row("Botones", MenuArt.Row(OptionRow, Glyph.Buttons)),
        CentredText("TextoComoRecolocarJostic", TextStyle.Message, 1000, 220),
    ];

    /// <summary>
    /// These rows are as wide as the options but show a unit's figure in place of a glyph.
    /// </summary>
    static Blueprint[] DrivingMethods() =>
    [
        .. Row("ManejoAntiaereo", MenuArt.Row(OptionRow, Figure.AntiAircraft)),
        .. Row("ManejoJeep", MenuArt.Row(OptionRow, Figure.Jeep)),
        .. Row("ManejoTanque", MenuArt.Row(OptionRow, Figure.Tank)),
        .. Row("ManejoAvion", MenuArt.Row(OptionRow, Figure.Plane)),
        .. Row("ManejoHelicoptero", MenuArt.Row(OptionRow, Figure.Gunship)),
        .. Row("ManejoSoldado", MenuArt.Row(OptionRow, Figure.Soldier)),
        .. Row("ManejoArtilleria", MenuArt.Row(OptionRow, Figure.Howitzer)),
    ];

    /// <summary>
    /// The arrows are the same chevron turned either way. The upper one's plate starts 24 below its
    /// position, and the lower one's 36 above.
    /// </summary>
    static Blueprint[] Markers() =>
    [
        Image("ImagenFaseIndicador", MenuArt.Indicator(), 0, -12),
        Image("ImagenBotonArriba", Plates.Button(620, 64, Glyph.Chevron, 48, turn: -90), 0, -24),
        Image("ImagenBotonAbajo", Plates.Button(620, 64, Glyph.Chevron, 48, turn: 90), 0, 36),
    ];

    // The text's position is 30 right of the plate's corner and 26 above it; its box starts beyond the icon.
    static Blueprint[] Row(string name, Drawing plate) =>
    [
        Image($"ImagenBoton{name}", plate),
        Text($"TextoBoton{name}", TextStyle.Row, 92, -18, plate.Width - 140, MenuArt.RowHeight - 16),
    ];
}
