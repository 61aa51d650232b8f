/*
 * Builds the table of blueprints for the mission editor, which MainCanvas turns into widgets. All
 * lists the rows, and nearly every one comes from Row, either directly or through BothSides, which
 * makes one row for each side. Pictures are drawn while the table is built, and each blueprint
 * only wraps its picture in a new widget when it is called. Order within a row matters, because
 * what is added later is drawn on top.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using DosBandos.Platform.Ui;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>The mission editor's rows. A row's icon carries the plate that its bar, knob and number lie on.</summary>
static class EditorWidgets
{
    // From where the rules put a row's icon, 160 left of the screen's centre, to the plate's corner.
    const float PlateLeft = EditorArt.RowLeft - 640;
    /// <summary>
    /// Half the height downwards, so the plate is centred vertically on the icon's position.
    /// </summary>
    const float PlateBottom = -EditorArt.RowHeight / 2;

    // The rules enlarge the two napalm icons.
    const float NapalmScale = 1.3f;

    /// <summary>
    /// Drawn once here and passed on as a Picture, so the rows share it instead of each drawing its
    /// own.
    /// </summary>
    static readonly Picture Knob = EditorArt.Knob().ToPicture("Knob");
    static readonly Picture Switch = EditorArt.Switch().ToPicture("Switch");
    static readonly Picture UpTo4 = EditorArt.Slider(steps: 4).ToPicture("SliderOf4");
    static readonly Picture UpTo7 = EditorArt.Slider(steps: 7).ToPicture("SliderOf7");
    static readonly Picture InTenths = EditorArt.Slider(steps: 10).ToPicture("SliderOf10");

    public static Blueprint[] All() =>
    [
        .. SideSelector(),
        .. BothSides("Antiaereos", Figure.AntiAircraft, UpTo7),
        .. BothSides("Jeeps", Figure.Jeep, InTenths),
        .. Row("JeepsEnemigosParados", EditorArt.Hold(Figure.Jeep), Switch),
        .. BothSides("Tanques", Figure.Tank, InTenths),
        .. Row("TanquesEnemigosParados", EditorArt.Hold(Figure.Tank), Switch),
        .. BothSides("Aviones", Figure.Plane, InTenths),
        .. BothSides("Helicopteros", Figure.Gunship, InTenths),
        .. BothSides("Soldados", Figure.Soldier, InTenths),
        .. Row("SoldadosEnemigosParados", EditorArt.Hold(Figure.Soldier), Switch),
        .. BothSides("Zombies", Figure.Zombie, InTenths),
        .. BothSides("Camiones", Figure.Truck, UpTo4),
        .. BothSides("Artillerias", Figure.Howitzer, UpTo7),
        .. BothSides("Fabricas", Figure.Factory, InTenths),
        .. Row("FabricacionTanques", EditorArt.Production(Figure.Tank), Switch),
        .. Row("FabricacionJeeps", EditorArt.Production(Figure.Jeep), Switch),
        .. Row("FabricacionAviones", EditorArt.Production(Figure.Plane), Switch),
        .. Row("FabricacionHelicopteros", EditorArt.Production(Figure.Gunship), Switch),
        .. Row("BombasAtomicasBando0", EditorArt.Count(Glyph.Radiation, side: 0), InTenths),
        .. Row("BombasAtomicasBando1", EditorArt.Count(Glyph.Radiation, side: 1), InTenths),
        .. Row("BombasAtomicasTiempo", EditorArt.BuildTime(Glyph.Radiation), InTenths),
        .. Row("NapalmBando0", EditorArt.Count(Glyph.Flame, side: 0), Switch, NapalmScale),
        .. Row("NapalmBando1", EditorArt.Count(Glyph.Flame, side: 1), Switch, NapalmScale),
        .. Row("NapalmTiempo", EditorArt.BuildTime(Glyph.Flame), InTenths),
        .. SceneRow(),
        .. Row("Climatologia", EditorArt.Light(), Switch),
    ];

    /// <summary>
    /// The first image carries the plate and so comes first; otherwise it would be drawn over the
    /// second side's icon, the frame and the switch.
    /// </summary>
    static Blueprint[] SideSelector() =>
    [
        Image("ImagenEditorSelectorBando0", EditorArt.SideRow(), PlateLeft, PlateBottom),
        Image("ImagenEditorSelectorBando1", EditorArt.Side(1), -95, -46),
        Image("ImagenEditorSelectorBandoCuadrado", EditorArt.SideFrame(), -107, -50),
        Centred("ImagenEditorBarraSelectorBando", EditorArt.SideSwitch()),
        Centred("ImagenEditorBolaSelectorBando", Knob),
    ];

    /// <summary>
    /// Not made by Row, because this plate is centred on its position and a pointer takes the place
    /// of the knob. The number still comes from Number.
    /// </summary>
    static Blueprint[] SceneRow() =>
    [
        Centred("ImagenEditorEscena", EditorArt.SceneRow()),
        Centred("ImagenEditorBarraEscena", UpTo4),
        Image("ImagenEditorBolaEscena", EditorArt.ScenePointer(), -18, -48),
        Number("Escena"),
    ];

    /// <summary>
    /// The setting becomes part of the widget names: "Jeeps" gives ImagenEditorJeepsBando0 and
    /// ImagenEditorJeepsBando1, each with its own bar, knob and number.
    /// </summary>
    static Blueprint[] BothSides(string setting, Figure unit, Picture bar) =>
    [
        .. Row($"{setting}Bando0", EditorArt.Count(unit, side: 0), bar),
        .. Row($"{setting}Bando1", EditorArt.Count(unit, side: 1), bar),
    ];

    /// <summary>
    /// The scale is what the rules will enlarge the icon by, so the plate and its offsets are
    /// divided by it beforehand. At 1.3 the plate is drawn at 1/1.3 of its size and comes out as
    /// large, and in the same place, as the other rows' plates. Bar, knob and number are not
    /// divided.
    /// </summary>
    static Blueprint[] Row(string setting, Drawing badge, Picture bar, float scale = 1) =>
    [
        Image($"ImagenEditor{setting}", EditorArt.Row(badge).Scaled(1 / scale), PlateLeft / scale, PlateBottom / scale),
        Centred($"ImagenEditorBarra{setting}", bar),
        Centred($"ImagenEditorBola{setting}", Knob),
        Number(setting),
    ];

    /// <summary>
    /// The box runs from 10 to 150 right of its position and from 36 below to 36 above, so the
    /// number is centred on the row's height.
    /// </summary>
    static Blueprint Number(string setting) => Text($"TextoEditorNum{setting}", new TextStyle(44, TextStyle.Centre), 10, -36, 140, 72);
}
