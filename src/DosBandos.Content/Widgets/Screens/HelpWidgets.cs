/*
 * Builds the blueprints of the help screen. Card turns each illustration into a picture named
 * after its page, and the text comes after the cards in the list so that it is drawn over them.
 * The two arrows come last and share one plate design, with the left one turned by 180 degrees.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>The help: a card for each picture, the text that is written on it, and the arrows under it.</summary>
static class HelpWidgets
{
    // The rules show the cards at twice their size.
    const float Scale = 2;

    /// <summary>
    /// The page strings end up in the widget names, so "00" gives ImagenAyuda00 and the
    /// helicopter's extra pages, between 12 and 13, give ImagenAyudaHelicoptero1 to 4.
    /// </summary>
    public static Blueprint[] All() =>
    [
        Card("00", HelpArt.MoveCamera()),
        Card("01", HelpArt.CameraHeight()),
        Card("02", HelpArt.Select()),
        Card("03", HelpArt.Order()),
        Card("04", HelpArt.SelectButtons()),
        Card("05", HelpArt.TakeControl()),
        Card("06", HelpArt.Tank()),
        Card("07", HelpArt.JeepAndTruck()),
        Card("08", HelpArt.Soldier()),
        Card("09", HelpArt.Guns()),
        Card("10", HelpArt.Zoom()),
        Card("11", HelpArt.Plane()),
        Card("12", HelpArt.Helicopter()),
        Card("Helicoptero1", HelpArt.TwoHelicopters()),
        Card("Helicoptero2", HelpArt.Engine()),
        Card("Helicoptero3", HelpArt.OrderedLanding()),
        Card("Helicoptero4", HelpArt.Airlift()),
        Card("13", HelpArt.Trucks()),
        Card("14", HelpArt.Factories()),
        Card("15", HelpArt.TwoSides()),
        Card("16", HelpArt.Zombies()),
        Card("17", HelpArt.Napalm()),
        Card("18", HelpArt.AtomicBomb()),
        Card("19", HelpArt.Editor()),
        Text("TextoAyuda", new TextStyle(40, TextStyle.TopLeft, Bold: false), -14, -190, 690, 468),
        Image("ImagenBotonIzquierda", Plates.Button(200, 96, Glyph.Arrow, 54, turn: 180), -120, -100),
        Image("ImagenBotonDerecha", Plates.Button(200, 96, Glyph.Arrow, 54), -120, -100),
    ];

    /// <summary>
    /// Picture and offsets are both halved to allow for the doubling: -380 and -113 become -760 and
    /// -226 on the screen.
    /// </summary>
    static Blueprint Card(string page, Drawing illustration) =>
        Image($"ImagenAyuda{page}", HelpArt.Card(illustration).Scaled(1 / Scale), -760 / Scale, -226 / Scale);
}
