/*
 * Builds the blueprints of everything that lies over the battle: sights, dials, buttons, unit
 * counts, the editor's palette and hints. All joins the groups, and MainCanvas adds them before
 * the menu backdrop, which therefore hides them when it is shown. Most entries only pair a widget
 * name with a drawing and the offset of its bottom left corner from the position that the rules
 * give it. Pictures are drawn while the table is built, and widgets are made later, when the
 * blueprints are called.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>Everything drawn over the battle, from the bottom layer up.</summary>
static class HudWidgets
{
    /// <summary>
    /// The order of the groups is the drawing order, so the sights lie under the dials and buttons,
    /// and the hints lie over everything else here. Moving a group changes what it covers.
    /// </summary>
    public static Blueprint[] All() => [.. Aiming(), .. Dials(), .. Buttons(), .. Tallies(), .. Palette(), .. Hints()];

    /// <summary>
    /// The scope is given its position here, with its centre at 800, 450, because At is meant for
    /// widgets that the rules do not place. The other two get only a pivot at their centre.
    /// </summary>
    static Blueprint[] Aiming() =>
    [
        Centred("ImagenVisorFrancotirador", Sights.Scope()).At(800, 450),
        Centred("ImagenTarget", Sights.LockMark()),
        Centred("ImagenMirilla", Sights.Crosshair()),
    ];

    /// <summary>
    /// Within each dial the face comes before its needle, and the radar before its dots, since
    /// later entries are drawn on top. The attitude bands come before the bezel for the same
    /// reason, so that its rim lies over them. The second argument of Range is a count, so the
    /// bands run from 1 to AttitudeBands inclusive, and these numbers end their widget names.
    /// </summary>
    static Blueprint[] Dials()
    {
        // One picture serves all three dials. Only the widget names differ, so each needle can
        // still be placed on its own. Centred puts the pivot in the middle of the picture.
        var needle = Instruments.Needle().ToPicture("Needle");
        return
        [
            Image("ImagenRadar", Instruments.Radar(), -6, -6),
            Centred("ImagenPuntoRadarBando0Grande", Instruments.RadarDot(side: 0)),
            Centred("ImagenPuntoRadarBando1Grande", Instruments.RadarDot(side: 1)),
            Image("ImagenVida", Instruments.DrivenLife()),
            Image("ImagenPanelVelocidad", Instruments.SpeedDial()),
            Centred("ImagenAgujaPanelVelocidad", needle),
            Image("ImagenPanelIntensidadMotor", Instruments.EngineDial()),
            Centred("ImagenAgujaPanelIntensidadMotor", needle),
            Image("ImagenPanelBombaAtomicaTiempoFabricacion", Instruments.BombDial()),
            Centred("ImagenAgujaPanelBombaAtomicaTiempoFabricacion", needle),
            .. Enumerable.Range(1, Instruments.AttitudeBands).Select(band => Centred($"ImagenIndicadorRoll{band}", Instruments.Attitude(band))),
            Image("ImagenPanelRoll", Instruments.AttitudeBezel(), -8, -10),
        ];
    }

    /// <summary>
    /// With no offsets, the position of each button is that of its bottom left corner. The states
    /// of a blinking button are separate widgets told apart by the number in their name: the
    /// strikes count from 0, with the plain button first, while unit selection counts from 1. The
    /// arrows show which way turn goes: -90 points up and 90 points down.
    /// </summary>
    static Blueprint[] Buttons() =>
    [
        Image("ImagenJosticIzquierdo", BattleButtons.DrivingStick()),
        Image("ImagenJosticIzquierdoArriba", BattleButtons.StickArrow(turn: -90)),
        Image("ImagenJosticIzquierdoDerecha", BattleButtons.StickArrow(turn: 0)),
        Image("ImagenJosticIzquierdoAbajo", BattleButtons.StickArrow(turn: 90)),
        Image("ImagenJosticIzquierdoIzquierda", BattleButtons.StickArrow(turn: 180)),
        Image("ImagenJosticDerecho", BattleButtons.FlyingStick()),

        Image("ImagenBotonSeleccionarTodos", BattleButtons.SelectAll()),
        Image("ImagenBotonSeleccionarAereos", BattleButtons.SelectAircraft()),
        Image("ImagenBotonHeliBajar", BattleButtons.Land()),
        Image("ImagenBotonHeliBajando", BattleButtons.Landing()),
        Image("ImagenBotonHeliSoldados", BattleButtons.Unload(Figure.Transport)),
        Image("ImagenBotonCamionSoldados", BattleButtons.Unload(Figure.Truck)),
        Image("ImagenBotonSeleccionarUnidades1", BattleButtons.Weapon(Glyph.Marquee)),
        Image("ImagenBotonSeleccionarUnidades2", BattleButtons.BlinkOn(Glyph.Marquee)),
        Image("ImagenBotonSeleccionarUnidades3", BattleButtons.BlinkOff(Glyph.Marquee)),

        Image("ImagenBotonMetralleta", BattleButtons.Weapon(Glyph.Rifle)),
        Image("ImagenBotonAmetralladora", BattleButtons.Weapon(Glyph.Bullets)),
        Image("ImagenBotonMisil", BattleButtons.Weapon(Glyph.Missile)),
        Image("ImagenBotonFrancotirador", BattleButtons.Weapon(Glyph.Scope)),
        Image("ImagenBotonBombaAtomica0", BattleButtons.Strike(Glyph.Radiation)),
        Image("ImagenBotonBombaAtomica1", BattleButtons.BlinkOn(Glyph.Radiation)),
        Image("ImagenBotonBombaAtomica2", BattleButtons.BlinkOff(Glyph.Radiation)),
        Image("ImagenBotonNapalm0", BattleButtons.Strike(Glyph.Flame)),
        Image("ImagenBotonNapalm1", BattleButtons.BlinkOn(Glyph.Flame)),
        Image("ImagenBotonNapalm2", BattleButtons.BlinkOff(Glyph.Flame)),
    ];

    // Each symbol is put at a slightly different place; the offsets line their plates up in two columns.
    static Blueprint[] Tallies() =>
    [
        .. Tally("Avion", "Aviones", Instruments.Tally(Figure.Plane, size: 62, ground: 35), -54, -11),
        .. Tally("Helicoptero", "Helicopteros", Instruments.Tally(Figure.Gunship, size: 62, ground: 35), -54, -7),
        .. Tally("Tanque", "Tanques", Instruments.Tally(Figure.Tank, size: 64, ground: 30), -50, -5),
        .. Tally("Jeep", "Jeeps", Instruments.Tally(Figure.Jeep, size: 62, ground: 32), -58, -5),
        .. Tally("Antiaereo", "Antiaereos", Instruments.Tally(Figure.AntiAircraft, size: 62, ground: 33), -52, -9),
        .. Tally("Fabrica", "Fabricas", Instruments.Tally(Figure.Factory, size: 58, ground: 32), -60, -5),
        .. Tally("Soldado", "Soldados", Instruments.Tally(Figure.Soldier, size: 62, ground: 34), -78, 5),
        Image("ImagenRelojitoCopa", Instruments.Clock(Glyph.Cup, Ink.Amber), 0, 3),
        Image("ImagenRelojitoVacio", Instruments.Clock(Glyph.Stopwatch, Ink.Paper), 0, 3),
        Text("TextoTiempoLuchandoNivel", TextStyle.Tally with { Ink = Ink.Amber }, 0, 3, 66, Instruments.TallyHeight),
        Text("TextoTiempoLuchando", TextStyle.Tally, 0, 3, 66, Instruments.TallyHeight),
    ];

    /// <summary>
    /// Makes a symbol's plate and the two counts that lie on it, one for each side. The plate comes
    /// first, or it would be drawn over the numbers. The singular name goes to the image and the
    /// plural to the texts: "Avion" and "Aviones" give ImagenSimboloAvion, TextoAvionesBando0Vivos
    /// and TextoAvionesBando1Vivos. Only the plate takes the offsets passed in; the texts keep
    /// their own.
    /// </summary>
    static Blueprint[] Tally(string symbol, string counted, Drawing plate, float left, float bottom) =>
    [
        Image($"ImagenSimbolo{symbol}", plate, left, bottom),
        Text($"Texto{counted}Bando0Vivos", TextStyle.Tally, 3, -3, 48, Instruments.TallyHeight),
        Text($"Texto{counted}Bando1Vivos", TextStyle.Tally, -3, -3, 48, Instruments.TallyHeight),
    ];

    /// <summary>
    /// The open panel hangs down from its position, as its bottom edge is put a whole PanelHeight
    /// below. The two selector frames are centred on theirs, and the small one is half the size of
    /// the large one, 68 against 136.
    /// </summary>
    static Blueprint[] Palette() =>
    [
        Image("ImagenEditorDesplegable1", PaletteArt.Handle()),
        Image("ImagenEditorDesplegable2", PaletteArt.Open(), 0, -PaletteArt.PanelHeight),
        Centred("ImagenEditorDesplegableSelectorGrande", PaletteArt.Frame(136)),
        Centred("ImagenEditorDesplegableSelectorPeque", PaletteArt.Frame(68)),
        Image("ImagenEditorDesplegableStopPulsado", PaletteArt.HoldOn(), -66, -45),
    ];

    // The first stands clear of the soldiers it speaks of. The three about the radar end just short of the buttons beside it.
    static Blueprint[] Hints() =>
    [
        Text("TextoKeepPressed", TextStyle.Hint, -60, 60, 560, 160),
        Text("TextoClickOnAPoint", TextStyle.Hint with { Alignment = TextStyle.Top }, -400, -110, 800, 120),
        Text("TextoPressRadarToHandleUnit", TextStyle.Hint with { Alignment = TextStyle.TopRight }, -320, -130, 444, 150),
        Text("TextoPressRadarToChangeUnit", TextStyle.Hint with { Alignment = TextStyle.TopRight }, -320, -130, 444, 150),
        Text("TextoSelectUnitFirst", TextStyle.Hint with { Alignment = TextStyle.TopRight }, -450, -130, 444, 150),
        Text("TextoAyudaAcelerometro", TextStyle.Hint with { Alignment = TextStyle.TopRight }, 0, -150, 640, 120),
        Image("ImagenAyudaAcelerometro", BattleButtons.TiltHint(), -256, -104),
    ];
}
